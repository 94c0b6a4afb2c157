public sealed partial class PopupSellItem
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PopupSellItem>(width: 600, (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Banvatpham"));
        box.CloseButton(popup.onClose);
        var head = box.Group("Head", 520, 130);
        popup.m_ItemGift = ItemGift.Build(head, "Item", 120);
        popup.m_ItemGift.Node.Pin(Alignment.Left, 60, 0);
        var level = head.Picture("Level", "Look/knob_gold", 40).Pin(Alignment.TopLeft, 14, -10);
        // The label must stay a direct child of the knob, because fillData hides or shows the knob
        // through the label's parent.
        popup.m_TxtLevel = level.Node.Text("Value", pen: Pen.Small with { Size = 17 }).Fill(2);
        popup.m_TxtName = head.Text("Name", pen: Pen.Title.Left, width: 370).Pin(Alignment.TopLeft, 330, -24);
        popup.m_TxtDetal = head.Paragraph("Detail", pen: Pen.Small.Left, width: 370).Pin(Alignment.TopLeft, 330, -82);

        var count = box.Row("Count", 18);
        // The words "less" and "more" must match the cases in onChangeNumber, where any other word
        // leaves the number as it is.
        popup.m_ImgLess = Stepper(count, "Less", Sign.Minus, Tone.Red, "less", popup);
        popup.m_TxtNumber = count.Panel("Number", Surface.Pill, 140, 48).Node.Text("Value", "1", Pen.Title with { Size = 26 }).Fill(6, 2, 6, 4);
        popup.m_ImgMore = Stepper(count, "More", Sign.Plus, Tone.Green, "more", popup);

        var total = box.Row("Total", 8);
        total.Word("Caption", Look.Term("Thuve"), Pen.Body with { Color = Look.Lilac });
        total.Picture("Gold", "Images/Common/Icon/gold", 34);
        popup.m_TxtPriceTotal = total.Word("Value", "0", Pen.Title with { Size = 28 });
        box.Button("Sell", Look.Term("Ban"), Tone.Orange, popup.onSell).Sized(220, 62);
    });

    /// <summary>
    /// Builds one knob and wires its press and release to the popup. The returned image is what
    /// fillData later fades and disables.
    /// </summary>
    static Image Stepper(Node row, string name, Sign sign, Tone tone, string word, PopupSellItem popup)
    {
        var knob = row.Picture(name, $"Look/knob_{tone}", 60);
        knob.TakesInput = true;
        // The sign is a child of the knob because fillData switches off the knob's children when
        // there is nothing to choose.
        knob.Node.Picture("Icon", sign, 38).At(0, 2);
        // On a press the trigger hands its word to PointerDown, which keeps it as the direction of
        // change until PointerUp clears it.
        knob.Node.Add<PointerTrigger>(trigger => (trigger.m_Word, trigger.m_OnDown, trigger.m_OnUp) = (word, popup.PointerDown, popup.PointerUp));
        return knob;
    }
}
