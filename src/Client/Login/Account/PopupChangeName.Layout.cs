public partial class PopupChangeName
{
    /// <summary>
    /// The name typed is cut off at 16 characters here, while onChangeName checks only for an empty
    /// one. NameCurrent gets its text later, in OnStart.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PopupChangeName>(width: 540, (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Doiten"));
        box.CloseButton(popup.onClose);
        popup.m_TxtNameCurr = box.Text("NameCurrent", width: 460);
        popup.m_IpNameNew = box.Input("InputName", Look.Term("Nhaptenmoi"), limit: 16, width: 420);
        box.Button("Button_Change", Look.Term("Doiten"), Tone.Green, popup.onChangeName).Sized(220, 62);
    });
}
