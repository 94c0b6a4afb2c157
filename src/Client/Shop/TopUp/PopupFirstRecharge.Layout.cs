public sealed partial class PopupFirstRecharge
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<PopupFirstRecharge>((popup, root) =>
    {
        var box = root.Panel("Content", Surface.Frame, 700, 520).Node.Waiting(Entrance.Grow);
        popup.m_GoContent = box;
        box.Title(Look.Term("Napdau"));
        box.CloseButton(popup.onClose);
        // The size argument is a single number, so the oblong size is set on the node below;
        // OnStart supplies the sprite.
        popup.infor = box.Picture("Picture", size: 0).Pin(Alignment.Top, 0, -236);
        popup.infor.Node.Size = new Vector2(608, 360);
        // Read only when the popup closes, in doSomethingThenClose, so ticking it saves nothing by
        // itself.
        popup.m_CheckBox = box.CheckBox("NotToday", Look.Term("Khonghienlaihomnay"), width: 300).Pin(Alignment.BottomLeft, 190, 52);
        // fillData hides this button when the caller passes showAction as false.
        popup.m_GoAction = box.Button("Action", Look.Term("Napngay"), Tone.Orange, popup.onAction).Node.Pin(Alignment.BottomRight, -150, 52);
    });
}
