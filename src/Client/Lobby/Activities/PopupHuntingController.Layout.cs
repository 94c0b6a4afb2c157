public partial class PopupHuntingController
{
    [Template(ActionSceneController.HuntingTemplate)]
    static Node Layout() => Look.Window<PopupHuntingController>(1000, 540, (popup, box) =>
    {
        popup.content = box;
        // GatePopup returns the pool of gates and hands back the enemy panel and the attacks
        // label, all of which FillData needs.
        popup.gateLayout = ActivityLooks.GatePopup(box, "Disan", popup.CloseOnClick, popup.AddTimesWar, ActionSceneController.ACTION_HUNTING,
            GateHuntingController.Layout, out popup.enemyPanel, out popup.timesWar);
    });
}
