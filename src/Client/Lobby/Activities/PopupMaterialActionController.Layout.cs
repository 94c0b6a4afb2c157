public partial class PopupMaterialActionController
{
    [Template(ActionSceneController.MaterialTemplate)]
    static Node Layout() => Look.Window<PopupMaterialActionController>(1000, 540, (popup, box) =>
    {
        popup.content = box;
        // The same builder makes the hunting popup; only the title, the activity code, the
        // handlers and the row layout differ.
        popup.layoutGate = ActivityLooks.GatePopup(box, "TinhthachTitle", popup.CloseOnClick, popup.AddTimesWar,
            ActionSceneController.ACTION_MATERIAL, GateMaterialController.Layout, out popup.enemyPanel, out popup.timesWar);
    });
}
