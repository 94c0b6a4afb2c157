public partial class PopupClanCreateController
{
    /// <summary>
    /// The window's width of 1060 less the 40 that the Panels group leaves on either side. It has
    /// to follow a change of either.
    /// </summary>
    const float PanelWidth = 980;

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupClanCreateController>(1060, 570, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Clan_Banghoi"));
        box.CloseButton(popup.CloseClick);

        popup.tabGroup = box.Row("TabGroup", 6).Pin(Alignment.Top, 0, -66);
        // Each tab pairs a node name with one of the controller's tab ids, and the panels below
        // are created in the same order as these tabs.
        foreach (var (name, id) in new[] { ("TabSuggest", TAB_SUGGEST), ("TabCreate", TAB_CREATE_CLAN), ("TabFind", TAB_FIND), ("TabRank", TAB_RANK_TOP) })
            PopupRankTopClanController.Tab(popup.tabGroup, name, id, "");

        popup.panels = box.Group("Panels").Fill(40, 100, 40, 30);
        // Only the suggestions start visible. The other three are built at once but hidden, so
        // their fields are already set when a tab is first opened.
        Suggestions(popup, popup.panels.Group("PanelSuggest").Fill());
        Founding(popup, popup.panels.Group("PanelCreate").Fill().Hidden());
        Search(popup, popup.panels.Group("PanelFind").Fill().Hidden());
        Ranking(popup, popup.panels.Group("PanelRank").Fill().Hidden());
    });

    static void Suggestions(PopupClanCreateController popup, Node panel)
    {
        popup.poolClanSuggest = panel.PoolColumn("Clans", PanelWidth, 350, 92, ClanItemFindController.Layout).WhenEmpty(Look.Term("Clan_Khongcobang"));
        // Pinning at half the list's height of 350 sets its top flush with the panel. Of the
        // panel's 440 that leaves 90 below for the refresh button.
        popup.poolClanSuggest.Node.Pin(Alignment.Top, 0, -175);
        panel.Button("Refresh", Look.Term("Clan_Lammoi"), Tone.Blue, popup.RefreshClick).Sized(220, 56).WithIcon(Sign.Refresh)
            .Pin(Alignment.Bottom, 0, 30);
    }

    static void Founding(PopupClanCreateController popup, Node panel)
    {
        var flag = panel.Panel("FlagFrame", Surface.Well, 240, 270).Pin(Alignment.Left, 150, 14).Node;
        popup.iconClan = flag.Picture("Flag", "Images/ClanScene/Icon/clan_flag_1", 170).At(0, 24);
        // The flag picture and the button under it lead to the same picker.
        popup.iconClan.Clickable(popup.SelectIconClanClick);
        flag.Button("ChangeFlag", Look.Term("Clan_Doico"), Tone.Violet, popup.SelectIconClanClick).Sized(180, 50).Pin(Alignment.Bottom, 0, 36);

        var fields = panel.Column("Fields", 16, 620).Pin(Alignment.Right, -330, 40);
        fields.Text("NameCaption", Look.Term("Clan_Tenbang"), Pen.Heading.Left, 620);
        // The input holds the name to 16 characters and the slogan below to 60. Longer limits
        // would also have to suit the labels that show these texts.
        popup.nameClan = fields.Input("NameClan", Look.Term("Clan_Nhaptenbang"), limit: 16, width: 620);
        fields.Text("SloganCaption", Look.Term("Clan_Khauhieu"), Pen.Heading.Left, 620);
        popup.slogan = fields.Input("Slogan", Look.Term("Clan_Nhapkhauhieu"), limit: 60, width: 620);

        var cost = panel.Panel("Cost", Surface.Pill, 190, 56).Pin(Alignment.BottomRight, -520, 40).Node;
        cost.Picture("Gem", "Images/Common/item_gem", 44).Pin(Alignment.Left, 28, 0);
        // No price is written here, so the popup has to set this label itself.
        popup.costCreateClan = cost.Text("Value", pen: Pen.Body.Left, width: 120).Pin(Alignment.Left, 116, 0);
        panel.Button("Create", Look.Term("Clan_Lapbang"), Tone.Green, popup.CreateClanClick).Sized(240, 64).WithIcon(Sign.Check)
            .Pin(Alignment.BottomRight, -220, 40);
    }

    static void Search(PopupClanCreateController popup, Node panel)
    {
        var search = panel.Group("Search", PanelWidth, 64).Pin(Alignment.Top, 0, -32).AsRow(12);
        popup.selectTypeSearch = search.Dropdown("SelectType", _ => popup.DropDownEvent(), 200);
        // The order gives the selected index its meaning: 0 searches by name and 1 by id. Code
        // that reads the index depends on it.
        popup.selectTypeSearch.SetOptions([Terms.Get("Banbe_Theoten"), Terms.Get("Banbe_TheoID")]);
        popup.nameFind = search.Input("NameFind", Look.Term("Nhaptentimkiem"), limit: 30, width: 540);
        // Dropdown, input and button take 200 + 540 + 200 = 940, and two gaps of 12 make 964 of
        // the 980 available.
        search.Button("Find", Look.Term("Banbe_Timkiem"), Tone.Green, popup.SearchClanClick).Sized(200, 60).WithIcon(Sign.Search);
        // The list spans 10 to 340 above the panel's bottom, which leaves 36 free under the 64
        // high search row.
        popup.poolClanFind = panel.PoolColumn("Found", PanelWidth, 330, 92, ClanItemFindController.Layout).WhenEmpty(Look.Term("Clan_Timbang"));
        popup.poolClanFind.Node.Pin(Alignment.Bottom, 0, 175);
    }

    static void Ranking(PopupClanCreateController popup, Node panel)
    {
        popup.m_RankTitle = PopupRankTopClanController.TitleRow(panel, -20);
        // The cell height of 70 matches the card in ItemRankTopClan.Layout, whose width of 700
        // fits into the 720 here.
        popup.poolRankClan = panel.PoolColumn("Ranking", 720, 370, 70, ItemRankTopClan.Layout).WhenEmpty(Look.Term("Bangxephang_Trong"));
        // With 370 of height centred at 190, the list ends 65 below the panel's top, and the title
        // row stands in that strip.
        popup.poolRankClan.Node.Pin(Alignment.Bottom, 0, 190);
    }
}
