public partial class RankBoss
{
    public const string TemplatePath = "Prefabs/RoomScene/RankBoss";

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<RankBoss>(900, 560, entrance: Entrance.Rise, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Bxhboss_Tieude"));
        box.CloseButton(popup.CloseClick);

        popup.tabGroup = box.Row("Tabs", 6).Pin(Alignment.TopLeft, 200, -80);
        Tab(popup.tabGroup, "TabThisWeek", TAB_THIS_WEEK, "Bxhboss_Tuannay");
        Tab(popup.tabGroup, "TabLastWeek", TAB_LAST_WEEK, "Bxhboss_Tuantruoc");

        var special = box.Group("Special", 840, 75).Pin(Alignment.Top, 0, -176);
        popup.bestScore = SpecialRow(special, "BestScore", "Bxhboss_Nhanhnhat", -214);
        popup.thisWeek = SpecialRow(special, "ThisWeek", "Bxhboss_Cuaban", 214);

        var list = box.Scroller("Teams", 840, 276).WhenEmpty(Look.Term("Bxhboss_Trong")).At(0, -126);
        (popup.scrollRect, popup.layoutRect) = (list.Node, list.Content);

        var filter = box.Group("Filter", 240, 52).Pin(Alignment.TopRight, -160, -80);
        var search = filter.Add<RankBossSearchTypeMap>();
        search.controller = popup;
        var button = filter.Button("Theme", "", Tone.Violet, search.SearchClick).Sized(240, 52).WithIcon(Sign.Down);
        search.nameBoss = button.Label;
        var drop = filter.Scroller("Themes", 240, 300);
        drop.Node.Pin(Alignment.Top, 0, -182);
        (search.scrollRect, search.layoutRect) = (drop.Node, drop.Content);
        drop.Node.Active = false;
    });

    static void Tab(Node row, string name, int id, string term)
    {
        var tab = row.Tab(name, Look.Term(term), width: 190);
        var script = tab.Node.Add<TabButton>(made => (made.id, made.idImageTab) = (id, 1));
        tab.Clicked.Bind(script.BtnOnClick);
    }

    static ItemRankBossController SpecialRow(Node parent, string name, string term, float x)
    {
        var holder = parent.Group(name, 412, 75).At(x, 0);
        var row = ItemRankBossController.Build(holder, 412);

        // These rows are the fastest of all time and the player's own best, which the board fills at fixed places of its own:
        // a place written there would be no team's real one.
        row.stt!.Node.DestroyNow();
        row.stt = null;

        // The caption goes with its row, which stays hidden until the board has a time to show in it.
        row.Node.Text("Caption", Look.Term(term), Pen.Small with { Color = Look.Gold }, 200).Pin(Alignment.TopLeft, 110, 4);
        row.Node.Active = false;
        return row;
    }
}
