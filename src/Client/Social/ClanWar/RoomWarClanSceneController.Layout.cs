public sealed partial class RoomWarClanSceneController
{
    const string Art = "Images/RoomWarClanScene/";
    const float ListWidth = 370;
    const float ChatWidth = 350;
    /// <summary>
    /// Passed as the input field's limit; ChatClick itself tests only for blank text.
    /// </summary>
    const int LongestMessage = 120;

    /// <summary>
    /// The controller is added first because the LayOut methods are its own and fill its fields.
    /// OnCreate and OnStart walk the tabs through tabGroup, so they need LayOutMenu to have run.
    /// </summary>
    [Scene(SceneName)]
    static void Layout()
    {
        var (_, canvas, _) = Look.Scene();
        canvas.Backdrop("Image", Art + "background");

        var root = canvas.Group("PanelRoomWarClan").Fill();
        var scene = root.Add<RoomWarClanSceneController>();
        scene.LayOutMenu(root.Panel("Menu", Surface.Frame, 410, 500).Pin(Alignment.Left, 222, -34).Node);
        scene.LayOutClan(root.Group("Clan", 266, 500).At(4, -34));
        scene.LayOutChat(root.Panel("Chat", Surface.Frame, 390, 500).Pin(Alignment.Right, -212, -34).Node);
        scene.nameRoom = root.Header(Look.Term("War_Phongchien"), scene.BackClick);
    }

    /// <summary>The rankings under their tabs, and the side menu that names the tab and shows the player's own line.</summary>
    void LayOutMenu(Node frame)
    {
        content = frame.Add<ContentMenuController>();
        content.lable = frame.Title("", 340);
        // Three tabs of 118 with two gaps of 6 take 366 of the 370, so a fourth tab or a wider one
        // needs new sizes.
        tabGroup = frame.Group("Tabs", ListWidth, 50).Pin(Alignment.Top, 0, -66).AsRow(6);
        WarLooks.Tab(tabGroup, "TabClan", TAB_RANK_CLAN, "War_Tabbang", 118);
        WarLooks.Tab(tabGroup, "TabPersonal", TAB_RANK_PERSONAL, "War_Tabcanhan", 118);
        WarLooks.Tab(tabGroup, "TabHistory", TAB_HISTORY, "War_Tabcovu", 118);

        // One list serves both rankings: TabOnClick swaps the data under it. Its cells are 342
        // wide, 28 less than the list.
        layoutRank = frame.PoolColumn("Ranks", ListWidth, 300, ItemRankWarController.Height, () => ItemRankWarController.Layout(ListWidth - 28))
            .WhenEmpty(Look.Term("War_Chuaaichoi"));
        layoutRank.m_ScrollRect.Node.Pin(Alignment.Top, 0, -250);

        (var mine, content.labelXH, content.xh_txt, content.score_txt) = WarLooks.OwnLine(frame, ListWidth);
        mine.Pin(Alignment.Bottom, 0, 52);

        var history = frame.Panel("History", Surface.Well, ListWidth, 360).Pin(Alignment.Bottom, 0, 210).Hidden().Node;
        history.EmptyState("Empty", Look.Term("War_Chuacocovu"));
        // Follows the order of the tab ids: 0 and 1, the two rankings, share the player's own
        // line, and 2 has the history. A new tab id needs its entry at the same index.
        content.panelsContent = [mine, mine, history];
    }

    /// <summary>The player's clan and its war in the middle, with the search button under it.</summary>
    void LayOutClan(Node column)
    {
        var card = column.Panel("Card", Surface.Glass, 266, 340).Pin(Alignment.Top, 0, -170).Node;
        card.Picture("Flag", Art + "war_flag", 90).Pin(Alignment.Top, 0, -56);
        nameGuild_txt = card.Text("Clan", pen: Pen.Heading, width: 236).Pin(Alignment.Top, 0, -122);
        scoreWar_txt = Line(card, "Score", "War_Diembang", -170);
        lien_thang_txt = Line(card, "Streak", "War_Lienthang", -214);
        numb_online_txt = Line(card, "Online", "War_Tructuyen", -258);

        var clock = card.Panel("Clock", Surface.Pill, 220, 48).Pin(Alignment.Bottom, 0, 30).Node;
        clock.Picture("Icon", Sign.Clock, 34).Pin(Alignment.Left, 26, 0);
        // Shows zeros only until FillData writes the time left; OnFrame then keeps it going.
        timeCountdown_txt = clock.Text("Time", "00:00:00", Pen.Body with { Size = 24 }, 160).Pin(Alignment.Right, -90, 0);
        card.RoundButton("Rank_Btn", Sign.Info, Tone.Blue, viewRankDetail, 48).Loose().Pin(Alignment.TopRight, -30, -30);

        // The label doubles as a countdown: while timeWaitWarClan runs, OnFrame writes the time
        // left here, and puts SearchText back when it is over.
        search_war_btn = column.Button("Search_Btn", SearchText, Tone.Orange, MatchBattleClick).Sized(256, 76).Pin(Alignment.Bottom, 0, 110);
        search_war_btn.Label.FontSize = 30;

        // The shop, the cheers and the war report have nothing behind them yet, so they stay out of sight.
        panel_chienbao = column.Panel("panel_chienbao", Surface.Well, 270, 60).Pin(Alignment.Bottom, 0, 34).Hidden().Node;
        column.RoundButton("Shop_Btn", Sign.Plus, Tone.Green, ShopClick).Hidden();
        column.RoundButton("Cheer_Btn", Sign.Heart, Tone.Red, CheerClick).Hidden();
    }

    void LayOutChat(Node frame)
    {
        frame.Title(Look.Term("War_Chatphong"), 300);
        // The cell height is 0 because chat lines differ in height; OnStart binds
        // howToUseCellSize, which measures each message instead.
        layoutChat = frame.PoolColumn("Messages", ChatWidth, 360, 0, ItemChatClanWarController.Layout).WhenEmpty(Look.Term("War_Chuacochat"));
        layoutChat.m_ScrollRect.Node.Pin(Alignment.Top, 0, -230);
        // A hidden chat line that is never part of the list: OnStart's size callback fills it with
        // a message and reads its contentSize. It uses the same layout as the real cells, so the
        // measure fits them.
        m_PreItemChat = new Template("Measure", ItemChatClanWarController.Layout).Instantiate<ItemChatClanWarController>(frame).Hidden();
        // Must match the cell width, or the text would wrap at other places than in the list and
        // the measured height would be wrong. The list has to exist before this line.
        m_PreItemChat.Node.Width = layoutChat.m_CellSize.X;

        var footer = frame.Group("Footer", ChatWidth, 56).Pin(Alignment.Bottom, 0, 46).AsRow(10);
        // Lets the row set widths from the layout elements below: the button asks for 54, and the
        // input stretches over the rest, 350 - 54 - 10 = 286.
        footer.Require<RowGroup>().ControlsWidth = true;
        inputChat = footer.Input("Input", Look.Term("War_Nhapchat"), limit: LongestMessage);
        inputChat.Node.Add<LayoutElement>().FlexibleWidth = 1;
        // Submitting the field and pressing the send button both end in ChatClick, so the blank
        // check covers both.
        inputChat.Submitted.Bind(_ => ChatClick());
        var send = footer.RoundButton("Send", Sign.Send, Tone.Green, ChatClick, 54);
        send.Node.Add<LayoutElement>().PreferredWidth = 54;
    }

    /// <summary>
    /// Adds a captioned line to the clan card and returns only the value label, which reads "0"
    /// until FillData writes to it.
    /// </summary>
    static Label Line(Node card, string name, string term, float y)
    {
        var line = card.Group(name, 236, 40).Pin(Alignment.Top, 0, y);
        line.Text("Label", Look.Term(term), Pen.Hint.Left, 150).Pin(Alignment.Left, 85, 0);
        return line.Text("Value", "0", Pen.Body with { Color = Look.Gold }, 90).Pin(Alignment.Right, -45, 0);
    }
}
