public partial class GiftWorldBossController
{
    /// <summary>
    /// PopupWorldBossController opens this window by the same constant, so the path is kept in one
    /// place.
    /// </summary>
    [Template(PopupWorldBossController.RewardTemplate)]
    static Node Layout() => Look.Window<GiftWorldBossController>(760, 540, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Act_Phanthuongxephang"), 420);
        box.CloseButton(popup.CloseClick);
        // The rows are ItemGiftBossController cells, which Init later connects to the data.
        popup.layoutVertical = box.PoolColumn("Tiers", 680, 430, 110, ItemGiftBossController.Layout).WhenEmpty(Look.Term("Act_Chuacoqua"));
        popup.layoutVertical.Node.At(0, -30);
    });
}
