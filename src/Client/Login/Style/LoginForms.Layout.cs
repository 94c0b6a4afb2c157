using static Port.UI.LoginStyle;

namespace Port.UI;

public sealed partial class LoginForms
{
    const float InputW = 470;
    const float Widening = 110;

    /// <summary>The link that opens the box for a forgotten password.</summary>
    public static Label ForgotLink(string name, Node parent, Alignment alignment)
    {
        var link = Writing(name, parent, "<b>Quên mật khẩu?</b>", 17, LinkInk, alignment);
        link.Clickable(ShowForgot, bounces: false);
        return link;
    }

    public static void Underline(Label text, bool right)
    {
        var centred = text.Alignment is Alignment.Top or Alignment.Center or Alignment.Bottom;
        var line = NewImage("Underline", text.Node, null).Tinted(text.Color).Sized(text.PreferredWidth, 1.6f).Node;
        Hang(line, right ? Alignment.Right : centred ? Alignment.Center : Alignment.Left, 0, -0.62f * text.FontSize);
    }

    static InputField? Input(Node? panel, string name) =>
        panel?.GetAllInChildren<InputField>(includeHidden: true).Find(input => input.Node.Name == name);

    static IEnumerable<Label> TextsOf(InputField input) => new[] { input.Label, input.Placeholder }.OfType<Label>();

    static void Widen(Node? panel)
    {
        if (panel == null)
            return;

        Grow(panel, new Vector2(Widening, 0));
        panel.Find("ScrollView/Viewport/Content")?.Width = InputW;
        foreach (var input in panel.GetAllInChildren<InputField>(includeHidden: true))
        {
            input.Node.Width = InputW;
            if (input.Node.Get<LayoutElement>() is { } element)
                (element.PreferredWidth, element.MinWidth) = (InputW, Math.Min(element.MinWidth, InputW));
            foreach (var text in TextsOf(input))
                text.FontSize = Math.Max(text.FontSize, 20);
        }
    }

    static void Grow(Node? panel, Vector2 by)
    {
        if (panel?.Get<LayoutElement>() is { } element)
        {
            element.PreferredWidth += element.PreferredWidth > 0 ? by.X : 0;
            element.PreferredHeight += element.PreferredHeight > 0 ? by.Y : 0;
        }

        panel?.Size += by;
        panel?.Find("ScrollView")?.Size += by;
    }

    static void Decorate(InputField? input, string icon, bool eye)
    {
        if (input == null)
            return;

        Img("Icon", input.Node, icon, 24, 24).Pin(Alignment.Left, 24, 0);
        foreach (var text in TextsOf(input).Select(label => label.Node))
            text.SetOffsets(text.OffsetMin with { X = 44 }, text.OffsetMax with { X = eye ? -46 : -12 });
        if (!eye)
            return;

        var lid = Img("Eye", input.Node, "eye_shut", 30, 30).Pin(Alignment.Right, -26, 0);
        lid.Clickable(() =>
        {
            var reveals = input.Kind == InputKind.Password;
            (input.Kind, lid.Sprite) = reveals ? (InputKind.Text, Load("eye_open")) : (InputKind.Password, Load("eye_shut"));
        });
    }

    /// <summary>An empty line of the form, directly below another.</summary>
    static Node Row(Node after, float height, string name = "Row")
    {
        var row = after.Parent!.Group(name, after.Width, height);
        row.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (after.Width, height));
        row.SiblingIndex = after.SiblingIndex + 1;
        return row;
    }

    void Build()
    {
        var login = form.Find("PanelDNhap");
        register = form.Find("PanelDki");
        (logName, logPass) = (Input(login, "InputFieldUserName"), Input(login, "InputFieldPassWord"));
        (regName, regPass) = (Input(register, "InputFieldUserName"), Input(register, "InputFieldPassWord"));
        regAgain = Input(register, "InputFieldRePassWord");
        Widen(login);
        Widen(register);
        foreach (var name in new[] { logName, regName })
            Decorate(name, "icon_user", eye: false);
        foreach (var password in new[] { logPass, regPass, regAgain })
            Decorate(password, "icon_lock", eye: true);

        if (logPass != null)
        {
            BuildOptions(Row(logPass.Node, 34));
            Grow(login, new Vector2(0, 44));
        }

        hintName = HintUnder(regName, "4-25 ký tự: chữ không dấu và số");
        hintPass = HintUnder(regPass, $"Mật khẩu {PassMin}-{PassMax} ký tự");
        hintAgain = HintUnder(regAgain, "Nhập lại giống mật khẩu");
        Grow(register, new Vector2(0, 96));
        if (form.Find("Button_Action") is { } action)
        {
            switchText = Writing("Text", Row(action, 30, "Switch"), "", 17, Ink).Sized(InputW, 30);
            switchText.Clickable(Switch, bounces: false);
        }

        Check();
    }

    void BuildOptions(Node row)
    {
        var remember = Hang(NewImage("Remember", row, null).Tinted(Color.Clear).Sized(190, 30).Node, Alignment.Left, 0, 0);
        remember.Require<Image>().Clickable(ToggleRemember, bounces: false);
        tick = Img("Tick", remember, "check_on", 30, 30).Pin(Alignment.Left, 15, 0);
        ShowTick();
        Writing("Text", remember, "Ghi nhớ tài khoản", 17, Ink, Alignment.Left).Fill(36, 0, 0, 0);

        var link = ForgotLink("Forgot", row, Alignment.Right).Sized(170, row.Height);
        Hang(link.Node, Alignment.Right, 0, 0);
        Underline(link, right: true);
    }

    Label? HintUnder(InputField? input, string text)
    {
        if (input == null)
            return null;

        input.Changed.Add(_ => Check());
        var hint = Writing("Hint", Row(input.Node, 20), text, 15, Untyped, Alignment.Left).Fill(24, 0, 0, 0);
        Img("Mark", hint.Node, "ok", 16, 16).Pin(Alignment.Left, -12, 0).Hidden();
        return hint;
    }
}
