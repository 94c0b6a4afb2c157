public partial class PopupHuntingController
{
    [Template(ActionSceneController.HuntingTemplate)]
    static Node Layout() => Look.Window<PopupHuntingController>(1000, 540, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Disan"));
        box.CloseButton(popup.CloseOnClick);
        ActivityLooks.Side(box, out popup.enemyPanel, out popup.timesWar, popup.AddTimesWar, ActionSceneController.ACTION_HUNTING);
        popup.gateLayout = box.PoolColumn("Gates", 560, 430, 86, GateHuntingController.Layout).WhenEmpty(Look.Term("Act_Khongcocua"));
        popup.gateLayout.Node.At(190, -20);
    });
}
