using System.Text.RegularExpressions;
using static Port.UI.LoginStyle;

namespace Port.UI;

/// <summary>
/// Adds to the login scene's account form: icons, live rules, remember-me, and the links to the other form and to the
/// forgotten password. The rules only advise; the form's own button sends whatever was typed.
/// </summary>
public sealed partial class LoginForms : Component
{
    public const int PassMin = 4;
    public const int PassMax = 25;
    public const string Remember = "port_remember";

    public static readonly Color Good = Color.FromBytes(46, 140, 40);
    public static readonly Color Bad = Color.FromBytes(190, 52, 34);

    static readonly Color Untyped = Color.FromBytes(130, 96, 66);

    static LoginForms? current;

    Node form = null!;
    Node? register;
    InputField? logName;
    InputField? logPass;
    InputField? regName;
    InputField? regPass;
    InputField? regAgain;
    Label? hintName;
    Label? hintPass;
    Label? hintAgain;
    Label? switchText;
    Image? tick;
    ForgotBox? forgotBox;

    /// <summary>Whether the password may be stored, filled in and used unasked.</summary>
    public static bool Remembered => Settings.GetInt(Remember, 1) == 1;

    [GeneratedRegex(@"^[A-Za-z0-9]{4,25}\z")]
    private static partial Regex NameRule { get; }

    bool Registering => register is { Active: true };

    public static void Attach(Node canvas)
    {
        if (canvas.Find("PanelForm/Content") is not { } form)
            return;

        current = new Node("Port.LoginForms", canvas).Add<LoginForms>(made => made.form = form);
        current.Build();
    }

    public static void ShowForgot() => current.OrNull()?.OpenForgot();

    public void OpenForgot()
    {
        if (forgotBox != null)
            forgotBox.Node.Active = true;
        else if (logName != null)
            forgotBox = ForgotBox.Build(form.Root, this, logName, logPass);
    }

    public void ToggleRemember()
    {
        Settings.SetInt(Remember, Remembered ? 0 : 1);
        Settings.Save();
        UserModel.getInstance().mSave.savePassworld();
        ShowTick();
    }

    public void Switch()
    {
        Node.FindFirst<LoginScene>()?.showForm(Registering ? LoginScene.LoginForm : LoginScene.RegisterForm);
        Check();
    }

    public void Check()
    {
        Rule(hintName, regName, NameRule.IsMatch);
        Rule(hintPass, regPass, text => text.Length is >= PassMin and <= PassMax);
        Rule(hintAgain, regAgain, text => text == regPass?.Text);
    }

    protected override void OnFrame()
    {
        var (question, link) = Registering ? ("Đã có tài khoản?", "Đăng nhập") : ("Chưa có tài khoản?", "Đăng ký ngay");
        if (switchText != null && !switchText.Text.StartsWith(question, StringComparison.Ordinal))
            switchText.Text = $"{question} <color=#963c0a><b>{link}</b></color>";
    }

    static void Rule(Label? hint, InputField? input, Func<string, bool> holds)
    {
        if (hint == null || input == null)
            return;

        var (typed, ok) = (input.Text != "", holds(input.Text));
        hint.Color = !typed ? Untyped : ok ? Good : Bad;
        Skin(hint.Node.Require("Mark"), ok ? "ok" : "bad")!.Node.Active = typed;
    }

    void ShowTick() => tick?.Sprite = Load(Remembered ? "check_on" : "check_off");
}
