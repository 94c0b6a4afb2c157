public partial class ItemListMapControl
{
    [Template(TemplatePath)]
    static Node Layout() => Look.RowCard<ItemListMapControl>(Side, Side, (tile, card) =>
    {
        // The whole tile is clickable, and its usual card picture is replaced by the lit one.
        card.Require<Image>().Clickable(tile.OnCick, bounces: false).Image.Sprite = Look.Art(Surface.CardLit);
        tile.cover = card.Picture("Cover", Covers + "Grass").Fill(9);
        tile.nameMap = card.Badge("Number", "", Tone.Gold, 38).Text;
        // The label is only the badge's text, so its parent is pinned to move the whole badge.
        tile.nameMap.Node.Parent!.Pin(Alignment.TopRight, -22, -22);

        // Init switches this panel, and with it both the icon and the level text.
        tile.objLock = card.Panel("Lock", Surface.Glass).Fill().Node;
        tile.objLock.Picture("Icon", Sign.Lock, 48).At(0, 14);
        tile.labelLevelUnlock = tile.objLock.Text("Level", pen: Pen.Small, width: 120).At(0, -30);
    });
}
