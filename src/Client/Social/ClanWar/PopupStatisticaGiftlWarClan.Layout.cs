public partial class PopupStatisticaGiftlWarClan
{
    /// <summary>
    /// The path is a constant of ItemRewardWarClan, not of this popup. The Grow entrance goes with
    /// the GrowIn that InitPopup plays on content.
    /// </summary>
    [Template(ItemRewardWarClan.ReceiversPath)]
    static Node Layout() => Look.Window<PopupStatisticaGiftlWarClan>(620, 360, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Clan_Danhan"), 320);
        box.CloseButton(popup.CloseClick);
        var well = box.Panel("Well", Surface.Well, 540, 230).At(0, -26).Node;
        popup.dsMember = well.Paragraph("DsMember", pen: Pen.Body, width: 500);
    });
}
