public sealed partial class PopupBuy
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupBuy>(Width, Margin, entrance: Entrance.None, fill: (popup, box) =>
    {
        // The height given above is only a start: initData resizes this box once the links are
        // known.
        popup.rect = box;
        box.CloseButton(popup.close);
        popup.content = box.Group("Rows").Fill(20, 40, 20, 20).AsColumn(0);
    });
}
