public sealed partial class ShopItemController
{
    /// <summary>
    /// The grid in PopupShopController lays out its cells by this same value, so card and cell
    /// change size together.
    /// </summary>
    public static readonly Vector2 Size = new(180, 224);

    const string Art = "Images/Shop/";

    public static Node Layout() => Look.Unit<ShopItemController>((cell, root) =>
    {
        root.Size = Size;
        var card = root.Panel("Card", Surface.Card, Size.X, Size.Y).Fill();
        // ShopItemController.fillData gives the item's icon the same onClick, so a press on the
        // picture and one on the card around it do the same.
        card.Clickable(cell.onClick, bounces: false);
        cell.m_ItemGift = ItemGift.Build(card.Node, "Item", 96);
        cell.m_ItemGift.Node.Pin(Alignment.Top, 0, -60);
        // FitName sets this height again on each fill from NameY or NameLinesY, so a change here
        // has to be made there too.
        cell.m_TxtItemName = card.Node.Text("Name", pen: Pen.Small, width: 164).Pin(Alignment.Top, 0, -126);
        // The plain line and the element text share one place; fillData and FitName show at most
        // one of them.
        cell.m_GoShape = card.Node.Panel("Shape", Surface.Pill, 120, 6).Pin(Alignment.Top, 0, -152).Node;
        cell.m_TxtSystem = card.Node.Text("System", pen: Pen.Small with { Size = 17 }, width: 164).Pin(Alignment.Top, 0, -152);

        // Only a picture, without a click of its own: checkIn turns it grey when the entry cannot
        // be bought.
        cell.m_ImgBuy = card.Node.Group("Buy", 164, 46).Pin(Alignment.Bottom, 0, 30).Dress(Look.Art(Tone.Green));
        var buy = cell.m_ImgBuy.Node;
        cell.m_TxtShape = buy.Text("Shape", pen: Pen.Small with { Size = 17 }, width: 52).Pin(Alignment.Left, 32, 2);
        cell.m_ImgPrice = buy.Picture("Currency", "Images/Common/Icon/gold", 30).Pin(Alignment.Left, 74, 2);
        cell.m_TxtPrice = buy.Text("Price", pen: Pen.Body.Left with { Size = 20 }).Fill(92, 4, 8, 2);

        // fillData and Badge show or hide a badge through its label's parent, so the label must
        // stay a direct child of the badge picture, here and for VIP.
        var level = card.Node.Picture("Level", Art + "level_badge", 42).Pin(Alignment.TopLeft, 26, -26).Node;
        cell.m_TxtLvl = level.Text("Value", pen: Pen.Small with { Size = 18 }).Fill(4, 4, 4, 6);
        var vip = card.Node.Picture("Vip", Art + "vip_badge", 76).Pin(Alignment.TopRight, -42, -24).Node;
        vip.Size = new Vector2(76, 46);
        cell.m_TxtVip = vip.Text("Value", pen: Pen.Small with { Size = 17 }).Fill(8, 4, 8, 6);

        // The three stamps cover the same spot; checkIn clears them all and then shows at most
        // one.
        cell.m_GoOutOfStock = Stamp(card.Node, "OutOfStock", "stamp_sold_out", "Hethang", Look.Bad);
        cell.m_GoNotForSale = Stamp(card.Node, "NotForSale", "stamp_not_sale", "Khongbanduoc", Look.Lilac);
        cell.m_GoOwned = Stamp(card.Node, "Owned", "stamp_not_sale", "Shop_Dangco", Look.Good);
    });

    static Node Stamp(Node card, string name, string picture, string term, Color ink)
    {
        var stamp = card.Picture(name, Art + picture, 150).Pin(Alignment.Top, 0, -78).Hidden().Node;
        stamp.Size = new Vector2(150, 64);
        // The text is a child of the picture, so it tilts along with it.
        stamp.Rotation = 12;
        stamp.Text("Text", Look.Term(term), Pen.Heading with { Size = 22, Color = ink }).Fill(12, 8, 12, 8);
        return stamp;
    }
}
