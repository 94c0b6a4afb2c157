public partial class PopupRankTopClanController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupRankTopClanController>(860, 560, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Title_Xephang"));
        box.CloseButton(popup.CloseClick);

        popup.tabGroup = box.Row("TabGroup", 6).Pin(Alignment.Top, 0, -66);
        Tab(popup.tabGroup, "TabLevel", TAB_CAPDO, "Capdo");
        Tab(popup.tabGroup, "TabTrophy", TAB_CHIENTICH, "Cup");

        var row = box.Group("Title", 720, 36).Pin(Alignment.Top, 0, -122);
        popup.m_RankTitle = row.Add<RankTitleScript>();
        popup.m_RankTitle.m_Text =
        [
            row.Text("Place", pen: Pen.Hint, width: 90).Pin(Alignment.Left, 52, 0),
            row.Text("Name", pen: Pen.Hint.Left, width: 300).Pin(Alignment.Left, 332, 0),
            row.Text("Value", pen: Pen.Hint, width: 150).Pin(Alignment.Right, -90, 0),
        ];
        popup.poolRank = box.PoolColumn("Ranking", 720, 380, 70, ItemRankTopClan.Layout).WhenEmpty(Look.Term("Bangxephang_Trong"));
        popup.poolRank.Node.Pin(Alignment.Bottom, 0, 220);
    });

    static void Tab(Node row, string name, int id, string term)
    {
        var tab = row.Tab(name, Look.Term(term), width: 200);
        var script = tab.Node.Add<TabButton>(made => (made.id, made.idImageTab) = (id, 1));
        tab.Clicked.Bind(script.BtnOnClick);
    }
}
