public partial class PopupUpdateInfoController
{
    /// <summary>
    /// Shared by the captions and the account name, so their size changes in one place.
    /// </summary>
    static readonly Pen Caption = Pen.Ink.Left with { Size = 20 };

    // Its parts keep the names that the restyle looks for.
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<PopupUpdateInfoController>((popup, root) =>
    {
        var box = root.Panel("Bgr", Surface.Frame, 600, 440).Node.Waiting(Entrance.Grow);
        popup.m_GoContent = box;
        // This picture and the Tip paragraph are switched off by ProfilePopupStyle when the popup
        // starts.
        box.Picture("Logo", Sign.Star, 40).Pin(Alignment.TopLeft, 40, -34);
        box.Text("Title", Look.Term("Capnhatthongtin"), Pen.Title, 360).Pin(Alignment.Top, 0, -40);

        // The account name is a child of its caption, which is what makes the path
        // "Acount/name_account" resolve.
        var account = box.Text("Acount", Look.Term("Taikhoan_"), Caption, 160).Pin(Alignment.TopLeft, 130, -100).Node;
        popup.userName = account.Text("name_account", pen: Caption, width: 320).Pin(Alignment.Right, 170, 0);

        popup.inputEmail = Field(box, "Email", "InputEmail", "Email", InputKind.Email, -160);
        popup.inputPhoneNumber = Field(box, "Phonenumber", "InputPhonenumber", "Sodienthoai", InputKind.Integer, -240);
        box.Paragraph("Tip", Look.Term("Capnhatthongtin_Tip"), Pen.Small, 500).Pin(Alignment.Bottom, 0, 118);

        // Save and Close are 200 wide and centred 110 to either side of the middle, which leaves
        // 20 between them.
        box.Button("Button_Save", Look.Term("Luu"), Tone.Green, popup.SaveOnClick).Sized(200, 62).Pin(Alignment.Bottom, 110, 52);
        box.Button("Button_Close", Look.Term("Dong"), Tone.Blue, popup.onClose).Sized(200, 62).Pin(Alignment.Bottom, -110, 52);
        box.Button("Button_Web", Look.Term("Quanlytaikhoan"), Tone.Orange, popup.UpdateInfo).Sized(180, 44).Pin(Alignment.TopRight, -110, -100);
    });

    /// <summary>
    /// Makes the caption the parent of its input, giving paths such as "Email/InputEmail". The term
    /// serves as both caption and hint, and the input takes up to 60 characters.
    /// </summary>
    static InputField Field(Node box, string name, string input, string term, InputKind kind, float y)
    {
        var row = box.Text(name, Look.Term(term), Caption, 160).Pin(Alignment.TopLeft, 130, y).Node;
        return row.Input(input, Look.Term(term), kind, 60, 340).Pin(Alignment.Right, 190, 0);
    }
}
