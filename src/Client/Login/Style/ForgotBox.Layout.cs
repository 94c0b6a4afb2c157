using static Port.UI.LoginStyle;

namespace Port.UI;

public sealed partial class ForgotBox
{
    const int LongestAddress = 120;

    Node panel = null!;
    Label note = null!;
    Label answer = null!;
    InputField input = null!;
    InputField code = null!;
    InputField pass = null!;
    InputField again = null!;
    Node send = null!;
    Label sendLabel = null!;
    Node resend = null!;

    /// <summary>Builds the box over everything on the canvas. Its fields are copies of the login form's name field.</summary>
    public static ForgotBox Build(Node canvas, LoginForms owner, InputField loginName, InputField? loginPass)
    {
        var dim = canvas.Group("PortForgot").Fill().Add<Image>().Tinted(Color.Black.WithAlpha(0.62f)).Node;
        var box = dim.Add<ForgotBox>(made => (made.owner, made.loginName, made.loginPass) = (owner, loginName, loginPass));
        box.Fill(dim.Group("Panel").Add<Image>().Node);
        box.Lay();
        return box;
    }

    void Fill(Node frame)
    {
        panel = frame;
        Frame(panel);
        var title = NewPlaque(panel, 22);
        (title.Text, title.BestFit) = ("QUÊN MẬT KHẨU", true);
        note = Paragraph("Note", "Nhập tên đăng nhập hoặc email đã xác thực,\nmã đặt lại mật khẩu sẽ gửi vào email.", 16, 48);

        input = Field("ForgotName", "Tên đăng nhập hoặc email", InputKind.Text, LongestAddress, y: 16);
        code = Field("ForgotCode", "Mã 6 số trong thư", InputKind.Integer, CodeDigits, y: 106);
        pass = Field("ForgotPass", "Mật khẩu mới", InputKind.Password, LoginForms.PassMax, y: 44);
        again = Field("ForgotAgain", "Nhập lại mật khẩu mới", InputKind.Password, LoginForms.PassMax, y: -18);
        input.Text = loginName.Text;

        send = Img("Send", panel, "btn_gold", 230, 81.5f).Clickable(Send).Node;
        sendLabel = NewText("Text", send, 22, Cream).Fill(0, 0, 0, 6);
        answer = Paragraph("Answer", "", 15, 40);
        resend = Writing("Resend", panel, "<b>Gửi lại mã</b>", 16, LinkInk).At(0, -196, 180, 30).Clickable(Resend).Node;
        Img("Close", panel, "close", 54, 54).Pin(Alignment.TopRight, -6, -6).Clickable(() => Node.Active = false);
    }

    /// <summary>Shows what the server said just as it came.</summary>
    Label Paragraph(string name, string text, float size, float height)
    {
        var label = Writing(name, panel, text, size, Ink).Sized(410, height);
        (label.Wraps, label.Rich, label.BestFit) = (true, false, true);
        return label;
    }

    InputField Field(string name, string placeholder, InputKind kind, int limit, float y)
    {
        var copy = loginName.Node.Clone(panel).At(0, y, 360, 56).Require<InputField>();
        copy.Changed.Clear();
        copy.EditEnded.Clear();
        copy.Submitted.Clear();
        copy.Submitted.Add(_ => Send());
        (copy.Node.Name, copy.Text, copy.Kind, copy.CharacterLimit) = (name, "", kind, limit);
        copy.Placeholder?.Node.Get<Localize>()?.Enabled = false;
        (copy.Placeholder as Label)?.Text = placeholder;
        Skin(copy.Node.Require("Icon"), kind == InputKind.Text ? "icon_user" : "icon_lock");
        return copy;
    }

    void Lay()
    {
        var sent = sentName != null;
        panel.Size = new Vector2(470, sent ? 490 : 306);
        note.At(0, sent ? 166 : 70);
        answer.At(0, sent ? -68 : -36);
        send.At(0, sent ? -136 : -100);
        input.Node.Active = !sent;
        code.Node.Active = pass.Node.Active = again.Node.Active = resend.Active = sent;
        sendLabel.Text = busy ? "Đang gửi..." : sent ? "Đổi mật khẩu" : "Gửi mã";
    }
}
