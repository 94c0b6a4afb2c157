public partial class PopupGuildFlagClan
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupGuildFlagClan>(700, 500, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Clan_Chonco"), 340);
        box.CloseButton(popup.CloseClick);
        // Builds only the grid. OnStart registers the cell filler and loads flags 1 to 13 from
        // GrowIn's callback.
        popup.poolFlag = box.PoolGrid("Flags", 620, 376, new(110, 110), ItemFlagClanController.Layout);
        popup.poolFlag.Node.At(0, -24);
    });
}
