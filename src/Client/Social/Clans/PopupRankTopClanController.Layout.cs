public partial class PopupRankTopClanController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupRankTopClanController>(860, 560, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Title_Xephang"));
        box.CloseButton(popup.CloseClick);

        popup.tabGroup = box.Row("TabGroup", 6).Pin(Alignment.Top, 0, -66);
        // The ids given here are how OnStart and TabOnclick recognize the tabs, and TabOnclick
        // also sends them to the server as the kind of ranking.
        Tab(popup.tabGroup, "TabLevel", TAB_CAPDO, Look.Term("Capdo1"));
        Tab(popup.tabGroup, "TabTrophy", TAB_CHIENTICH, Look.Term("Cup"));
        popup.m_RankTitle = TitleRow(box, -122);
        popup.poolRank = box.PoolColumn("Ranking", 720, 380, 70, ItemRankTopClan.Layout).WhenEmpty(Look.Term("Bangxephang_Trong"));
        // The offset places the list's centre: 380 high at 220, it reaches from 30 to 410 above
        // the bottom of the 560 box. Its top is thus 150 below the box's top, just under the title
        // row, which ends at 140.
        popup.poolRank.Node.Pin(Alignment.Bottom, 0, 220);
    });

    /// <summary>A tab of the clan screens, which their scripts find by its <see cref="TabButton.id"/>.</summary>
    internal static TabButton Tab(Node row, string name, int id, Words caption)
    {
        var tab = row.Tab(name, caption, width: 200);
        var script = tab.Node.Add<TabButton>(made => (made.id, made.idImageTab, made.lable) = (id, 1, tab.Label));
        tab.Clicked.Bind(script.BtnOnClick);
        return script;
    }

    /// <summary>The three column titles above a list of <see cref="ItemRankTopClan"/> rows.</summary>
    internal static RankTitleScript TitleRow(Node parent, float y)
    {
        var row = parent.Group("Title", 720, 36).Pin(Alignment.Top, 0, y);
        var title = row.Add<RankTitleScript>();
        // The order matches the strings the controllers pass to fillData: place, clan name, value.
        title.m_Text =
        [
            row.Text("Place", pen: Pen.Hint, width: 90).Pin(Alignment.Left, 52, 0),
            row.Text("Name", pen: Pen.Hint.Left, width: 300).Pin(Alignment.Left, 332, 0),
            row.Text("Value", pen: Pen.Hint, width: 150).Pin(Alignment.Right, -90, 0),
        ];
        return title;
    }
}
