public partial class PopupGiftRank
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupGiftRank>(900, 540, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Act_Phanthuongxephang"), 420);
        box.CloseButton(popup.onClose);
        // The rows take their height from ItemGiftRank; at 120 each, the 440 of the column holds
        // three whole rows and part of a fourth.
        popup.m_PoolRank = box.PoolColumn("Ranks", 820, 440, ItemGiftRank.Height, ItemGiftRank.Layout).WhenEmpty(Look.Term("Act_Chuacoqua"));
        popup.m_PoolRank.Node.At(0, -30);
    });
}
