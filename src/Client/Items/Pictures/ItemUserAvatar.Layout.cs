public partial class ItemUserAvatar
{
    /// <summary>
    /// Stores the built nodes in the cell's fields, which InitItem then fills, so this has to run
    /// before InitItem touches them.
    /// </summary>
    public static Node Layout() => Look.Unit<ItemUserAvatar>((cell, root) =>
    {
        root.Size = new Vector2(150, 190);
        var card = root.Panel("Card", Surface.Card, 150, 190).Fill();
        card.Clickable(cell.AvatarClick, bounces: false);
        var frame = card.Node.Picture("Frame", "Images/HomeScene/portrait", 110).Pin(Alignment.Top, 0, -62);
        cell.icon = frame.Node.Picture("Icon", size: 86);
        cell.tick = card.Node.Picture("Tick", Sign.Check, 40).Tinted(Look.Good).Pin(Alignment.TopRight, -22, -22);
        cell.nameAvatar = card.Node.Text("Name", pen: Pen.Small, width: 136).Pin(Alignment.Bottom, 0, 56);
        // Kept as a node because InitItem hides the pill for an unlocked picture, and its currency
        // icon and value, being children, go with it.
        cell.bgrPrice = card.Node.Panel("Price", Surface.Pill, 120, 36).Pin(Alignment.Bottom, 0, 24).Node;
        cell.iconPrice = cell.bgrPrice.Picture("Currency", size: 30).Pin(Alignment.Left, 20, 0);
        cell.price = cell.bgrPrice.Text("Value", pen: Pen.Small, width: 80).At(14, 0);
    });
}
