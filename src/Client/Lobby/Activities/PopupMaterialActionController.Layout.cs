public partial class PopupMaterialActionController
{
    [Template(ActionSceneController.MaterialTemplate)]
    static Node Layout() => Look.Window<PopupMaterialActionController>(1000, 540, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("TinhthachTitle"));
        box.CloseButton(popup.CloseOnClick);
        ActivityLooks.Side(box, out popup.enemyPanel, out popup.timesWar, popup.AddTimesWar, ActionSceneController.ACTION_MATERIAL);
        popup.layoutGate = box.PoolColumn("Gates", 560, 430, 86, GateMaterialController.Layout).WhenEmpty(Look.Term("Act_Khongcocua"));
        popup.layoutGate.Node.At(190, -20);
    });
}
