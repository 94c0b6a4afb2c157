public partial class PopupGiftWarClan
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupGiftWarClan>(900, 540, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Act_Quabanghoi"), 420);
        box.CloseButton(popup.CloseClick);
        // The column has no data until ProcessKEvent receives the bonuses, since InitPopup only
        // asks the server for them.
        popup.layoutReward = box.PoolColumn("Bonuses", 820, 440, 120, ItemRewardWarClan.Layout).WhenEmpty(Look.Term("Act_Chuacoquabang"));
        popup.layoutReward.Node.At(0, -30);
    });
}
