public sealed partial class PopupConfirm
{
    const float WideMessage = 920;
    /// <summary>
    /// The height limit handed to Squeeze once Init has widened the box for a long message.
    /// </summary>
    const float TallestMessage = 390;

    [Template("Prefabs/Common/PopupConfirm")]
    static Node Layout() => Look.Dialog<PopupConfirm>(width: 580, (popup, box) =>
    {
        popup.m_GoContent = box;
        popup.m_ContentSizeFitter = box.Require<SizeFitter>();
        box.Title(Look.Term("Thongbao"));

        popup.m_TxtMessage = box.Paragraph("Message");
        popup.m_TxtMessage.Node.Add<LayoutElement>().MinHeight = 84;

        var buttons = box.Row("Buttons", gap: 28);
        // Only the labels are kept: Init writes the captions into them, and reaches each button as
        // its label's parent to hide it when a caption is empty.
        popup.m_TxtNo = buttons.Button("No", Tone.Blue, popup.CloseOnclick).Label;
        popup.m_TxtOk = buttons.Button("Ok", Tone.Green, popup.OkOnClick).Label;
    });

    [Template("Prefabs/Common/PopupLogout")]
    static Node LogoutLayout() => Layout().Above(Storey.Logout);
}
