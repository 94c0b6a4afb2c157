public sealed partial class PopupGiftCode
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupGiftCode>(620, 400, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        // OnStart passes this node to GrowIn, so the layout has to assign it before the popup
        // starts.
        popup.content = box;
        box.Title(Look.Term("Maquatang"));
        box.CloseButton(popup.close);
        box.Picture("Ticket", "Images/Shop/gift_ticket", 150).Pin(Alignment.Top, 0, -120).Node.Size = new Vector2(150, 108);
        box.Paragraph("Note", Look.Term("Maquatang_Note"), Pen.Small, 520).Pin(Alignment.Top, 0, -206);
        // sendGiftCode reads the code from this field, so the limit of 40 set here is the only
        // bound on its length before it is sent.
        popup.inputText = box.Input("Code", Look.Term("Nhapmaquatang"), limit: 40, width: 440).Pin(Alignment.Bottom, 0, 128);
        box.Button("Send", Look.Term("Gui"), Tone.Green, popup.sendGiftCode).WithIcon(Sign.Send).Node.Pin(Alignment.Bottom, 0, 56);
    });
}
