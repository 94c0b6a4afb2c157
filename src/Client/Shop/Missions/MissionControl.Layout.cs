public partial class MissionControl
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<MissionControl>(1000, 560, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Nhiemvu_Tieude"));
        box.CloseButton(popup.CloseOnClick);
        popup.tabGroup = box.Row("Tabs", 10).At(0, 210);
        Tab(popup.tabGroup, "Tab_Mission", TYPE_MISSION, "hangngay");
        Tab(popup.tabGroup, "Tab_Invite", TYPE_INVITE_FB, "moibanbeFB");
        Tab(popup.tabGroup, "Tab_Login7", TYPE_LOGIN_7, "Nhiemvu_7ngay");
        // The row builders stand in the order of the TYPE_ ids, because OnStart picks a cell's
        // prefab by that number. The middle one holds the place of the invitation row and is
        // replaced just below.
        popup.layoutRect = box.PoolColumn("Rows", 930, 400, ItemMissionControl.Height, ItemMissionControl.Layout, ItemGift7Day.Layout, ItemGift7Day.Layout)
            .WhenEmpty(Look.Term("Nhiemvu_Trong"));
        popup.layoutRect.m_CellPrefabs[TYPE_INVITE_FB] = Templates.Require(ItemInviteFB.TemplatePath);
        popup.layoutRect.Node.At(0, -40);
        // This row is a hidden ruler: Measure fills it with a mission to learn how large the real
        // cell must be. It sits in the box but outside the pool, so no list entry is shown in it.
        popup.m_PreItemMission = ItemMissionControl.Layout().Require<ItemMissionControl>();
        popup.m_PreItemMission.Node.SetParent(box);
        popup.m_PreItemMission.Node.Active = false;
    });

    static void Tab(Node row, string name, int id, string term)
    {
        var tab = row.Tab(name, Look.Term(term), width: 220);
        // The id set here is what OnStart reads to build each tab's callback and what TabOnClick
        // compares to pick the lit tab.
        var script = tab.Node.Add<TabButton>(made => (made.id, made.idImageTab, made.lable) = (id, 1, tab.Label));
        tab.Clicked.Bind(script.BtnOnClick);
    }
}
