public partial class PopupLinkAccount
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PopupLinkAccount>(width: 560, surface: Surface.Parchment, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Lienkettaikhoan"));
        box.CloseButton(popup.onClose, "Button_Close");
        box.Paragraph("Note", Look.Term("Lienkettaikhoan_Note"), Pen.Ink);
        // Name and password are each held to 25 characters here. The two password fields are
        // compared in onLink, not while typing, and the Link button is what sends them.
        popup.m_InfUsername = box.Input("InputUsername", Look.Term("Tendangnhap"), limit: 25);
        popup.m_InfPwd = box.Input("InputPassword", Look.Term("Matkhau"), InputKind.Password, 25);
        popup.m_InfPwdRepead = box.Input("InputRepeat", Look.Term("Nhaplaimatkhau"), InputKind.Password, 25);
        box.Button("Button_Link", Look.Term("Lienket"), Tone.Green, popup.onLink).Sized(240, 64);
    });
}
