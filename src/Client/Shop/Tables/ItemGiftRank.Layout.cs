public partial class ItemGiftRank
{
    /// <summary>
    /// PopupGiftRank's layout passes this to its pool as the row height, so the card and its slot
    /// stay equal.
    /// </summary>
    public const float Height = 120;
    const float CellSize = 90;

    public static Node Layout() => Look.RowCard<ItemGiftRank>(800, Height, (row, card) =>
    {
        row.m_ImgRank = card.Picture("Rank", size: 84).Pin(Alignment.Left, 62, 10);
        row.m_ImgRank.Clickable(row.viewRankDetail);
        row.m_TxtRank = card.Text("Name", pen: Pen.Small with { Size = 17 }, width: 124).Pin(Alignment.Left, 62, -44);
        // The strip is 104 high, 14 more than a cell.
        row.m_PoolGift = card.PoolRow("Gifts", 640, CellSize + 14, CellSize, GiftCell);
        // The strip and the note below share one place; fillData hides both, then shows the one
        // that applies.
        row.m_GoPoolGift = row.m_PoolGift.Node.Pin(Alignment.Left, 460, 0);
        row.m_PoolGift.m_ScrollRect.Bare();
        row.m_GoNoGift = card.Text("NoGift", Look.Term("Act_Chuacoqua"), Pen.Hint, 600).Pin(Alignment.Left, 460, 0).Node.Hidden();
    });

    /// <summary>A list cell around one reward cell.</summary>
    static Node GiftCell()
    {
        // The reward cell is a child of this root, which is why fillData looks for ItemGift among
        // the children and not on the cell itself.
        var root = new Node("Cell") { Size = new Vector2(CellSize) };
        ItemGift.Build(root, "Gift", CellSize).Node.Fill();
        return root;
    }
}
