public partial class ItemGiftBossController
{
    public static Node Layout() => Look.RowCard<ItemGiftBossController>(640, 110, (row, card) =>
    {
        row.bgrRank = card.Picture("BgrRank", size: 72).Pin(Alignment.Left, 56, 0);
        // The number is a child of the medal's picture, so it is placed relative to the medal.
        row.rank_txt = row.bgrRank.Node.Text("Rank", pen: Pen.Title, width: 64).At(0, 6);
        // Starts empty; InitItem fills it with cells of CellSize, 90 in a card 110 high.
        row.panelGift = card.Group("PanelGift", 500, CellSize).Pin(Alignment.Left, 370, 0).AsRow(12, Alignment.Left);
    });
}
