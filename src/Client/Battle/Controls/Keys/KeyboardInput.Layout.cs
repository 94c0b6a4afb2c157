public partial class KeyboardInput
{
    /// <summary>
    /// Names the template for both the attribute below and showYourSelf, which opens the dialog by
    /// it.
    /// </summary>
    const string TemplatePath = "Prefabs/HomeScene/DetectKeyboadInput";

    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<KeyboardInput>(width: 520, (dialog, box) =>
    {
        // fillData writes to this box and to the label, so both fields must be set here.
        dialog.m_GoContent = box;
        box.Title(Look.Term("Doiphim"));
        box.Paragraph("Hint", Look.Term("Nhanphimmoicho"));
        dialog.m_TxtDetail = box.Text("Detail", pen: Pen.Title);
        box.Button("Cancel", Look.Term("Huy"), Tone.Blue, dialog.onCancel);
    });
}
