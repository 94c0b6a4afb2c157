public partial class ItemFlagClanController
{
    public static Node Layout() => Look.RowCard<ItemFlagClanController>(110, 110, (item, card) =>
    {
        // The whole card is the touch target. ItemClick reads the id that InitItem stores later.
        card.Require<Image>().Clickable(item.ItemClick);
        item.icon = card.Picture("Flag", size: 86);
    });
}
