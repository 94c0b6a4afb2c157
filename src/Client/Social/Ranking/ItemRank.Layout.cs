public partial class ItemRank
{
    /// <summary>
    /// PopupRankDetail passes this method to its pool as the cell builder. fillData writes to the
    /// fields assigned here, so they must be set before a cell is filled.
    /// </summary>
    public static Node Layout() => Look.Unit<ItemRank>((cell, root) =>
    {
        root.Size = new Vector2(180, 300);
        var card = root.Panel("Card", Surface.Card).Fill();
        card.Clickable(cell.onClick, bounces: false);
        cell.m_ImgRank = card.Node.Picture("Badge", size: 130).Pin(Alignment.Top, 0, -84);
        cell.m_TxtName = card.Node.Text("Name", pen: Pen.Body, width: 164).Pin(Alignment.Bottom, 0, 110);
        var cup = card.Node.Picture("Cup", "Images/Common/Icon/trophy", 30).Pin(Alignment.Bottom, -40, 70).Node;
        cell.m_TxtCup = cup.Text("Value", pen: Pen.Body.Left, width: 100).At(66, 0);
        cell.m_TxtMax = card.Node.Text("Max", pen: Pen.Small with { Color = Look.Lilac }, width: 164).Pin(Alignment.Bottom, 0, 30);
        // An empty group at the right edge; onClick passes its position to the tooltip as the
        // point to open at.
        cell.m_PointRight = card.Node.Group("PointRight").Pin(Alignment.Right, 0, 0);
    });
}
