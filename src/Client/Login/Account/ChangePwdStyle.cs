/*
 * Apply adds the component to a popup once, and Make reworks the nodes already under "Content" in
 * place, so the popup goes on working with its own fields. From then on the main button calls
 * Submit, which checks the three passwords, starts a timed wait and only then calls
 * popup.changePwd(). The wait ends in Reply, which writes the server's words on the answer line,
 * or in OnFrame when the time runs out. CloseSoon is the delayed way out. Where the popup could
 * not be restyled, these methods fall back to a toast, a plain send or an immediate close.
 */
using static Port.UI.LoginStyle;

namespace Port.UI;

/// <summary>
/// Rebuilds the change-password popup in the login's look, and adds what the classic popup lacks: an eye on each field, rule
/// hints coloured while the player types, a check before sending, a line for the server's answer or its silence, and a short
/// pause before the popup closes after a success. Sending and the answer stay the popup's own.
/// </summary>
public sealed class ChangePwdStyle : Component
{
    /// <summary>
    /// Both ends are allowed. Submit, Check and the hint texts share these two limits, so what the
    /// player reads matches what is enforced.
    /// </summary>
    public const int PassMin = 4;
    public const int PassMax = 25;
    public const float WaitSeconds = 4.0f;

    public static readonly Color Ink = SettingTab.Ink;
    public static readonly Color Soft = SettingTab.Soft;
    public static readonly Color Cream = SettingTab.Cream;
    public static readonly Color Dark = SettingTab.Dark;
    public static readonly Color Good = Color.FromBytes(30, 124, 34);
    public static readonly Color Bad = Color.FromBytes(190, 46, 30);
    public static readonly Color Hint = Color.FromBytes(150, 116, 84, 200);

    const float ClosePause = 1.3f;
    /// <summary>
    /// OnFrame knows an unanswered request by this prefix on the answer line. Both waiting texts in
    /// Submit begin with it, and rewording them without it would silence the timeout message.
    /// </summary>
    const string Pending = "Đang đổi";

    static readonly Border PanelBorder = new(Left: 140, Top: 150, Right: 140, Bottom: 110);
    static readonly Border InputBorder = new(26, 26, 26, 26);

    PopupChangePwd popup = null!;
    InputField? oldPwd;
    InputField? newPwd;
    InputField? again;
    Label? hintNew;
    Label? hintAgain;
    Label? answer;
    /// <summary>
    /// Moment on the real-time clock when the wait gives up; 0 means that no request is waiting.
    /// </summary>
    float waitUntil;

    public static void Apply(PopupChangePwd? popup)
    {
        // A second call for the same popup changes nothing, since the component is already there.
        if (popup == null || popup.Node.Get<ChangePwdStyle>() != null || popup.Node.Find("Content") is not { } content)
            return;

        var style = popup.Node.Add<ChangePwdStyle>(made => made.popup = popup);
        try
        {
            style.Make(content);
        }
        catch (Exception error)
        {
            // A fault in Make leaves the component on the popup with the fields set up to then.
            // That is why Submit, Reply and Check test for null before using them.
            Log.Warning("[changepwd] " + error);
        }
    }

    public static void Reply(PopupChangePwd popup, bool ok, string msg)
    {
        // Without a component or an answer line there is nowhere to write, so the message goes out
        // as a toast.
        if (popup.Node.Get<ChangePwdStyle>() is not { answer: { } line } style)
        {
            Util.ShowToast(msg, Toast.LONG_TIME);
            return;
        }

        // Ending the wait lets Submit send again and keeps OnFrame from reporting a timeout.
        style.waitUntil = 0;
        (line.Text, line.Color) = (msg, ok ? Good : Bad);
    }

    public static void CloseSoon(PopupChangePwd popup)
    {
        if (popup.Node.Get<ChangePwdStyle>() is { } style)
            style.StartRoutine(style.CloseLater());
        else
            popup.onClose();
    }

    public void Submit()
    {
        // With a field missing these checks cannot be made, so the press goes straight to the
        // popup's own sending.
        if (oldPwd == null || newPwd == null || again == null)
        {
            popup.changePwd();
            return;
        }

        // The first test that fails decides the message, and nothing is sent. A new password "abc"
        // stops at the length test, before its match with the repeated one is looked at.
        if (IsPending)
            Say("Đang đổi mật khẩu, đợi chút nhé", Soft);
        else if (oldPwd.Text == "")
            Say("Nhập mật khẩu cũ", Bad);
        else if (newPwd.Text.Length is < PassMin or > PassMax)
            Say(string.Format("Mật khẩu mới dài từ {0} đến {1} ký tự", PassMin, PassMax), Bad);
        else if (!IsPlain(newPwd.Text))
            Say("Mật khẩu mới không dùng chữ có dấu hay dấu cách", Bad);
        else if (again.Text != newPwd.Text)
            Say("Mật khẩu nhập lại không khớp", Bad);
        else
        {
            // The wait and its text are set before sending, so that a reply arriving during the
            // call replaces them and not the other way round.
            waitUntil = Time.RealNow + WaitSeconds;
            Say("Đang đổi mật khẩu...", Soft);
            popup.changePwd();
        }
    }

    /// <summary>Printable ASCII without the space.</summary>
    public static bool IsPlain(string password) => password.All(letter => letter is > ' ' and <= '~');

    bool IsPending => waitUntil > 0 && Time.RealNow < waitUntil;

    protected override void OnFrame()
    {
        // The timeout is announced only while the line still shows the waiting text, so another
        // message there is left alone.
        if (waitUntil <= 0 || Time.RealNow < waitUntil || answer?.Text.StartsWith(Pending, StringComparison.Ordinal) != true)
            return;

        waitUntil = 0;
        Say("Máy chủ chưa trả lời, thử lại nhé", Bad);
    }

    IEnumerable<Wait> CloseLater()
    {
        // Real seconds keep the pause independent of the game's time scale. The popup may be gone
        // when it ends, hence the test before closing.
        yield return Wait.RealSeconds(ClosePause);
        if (popup != null)
            popup.onClose();
    }

    void Make(Node content)
    {
        if (content.Get<Image>() is { } body)
        {
            (body.Sprite, body.Mode, body.Density, body.Color) = (Load("panel", PanelBorder), ImageMode.Sliced, 2.6f, Color.White);
            content.Size = new Vector2(520, 400);
        }

        content.Find("XmasCap")?.Destroy();
        content.Find("XmasHolly")?.Destroy();
        // A hidden node keeps the name "XmasCap" under the content after the old cap and holly are
        // removed.
        content.Group("XmasCap").Hidden();
        Snow(content, 29, 12);

        var plaque = Img("Plaque", content, "plaque", 219.13f, 55.65f).Node;
        Hang(plaque, Alignment.Top, 0, 24);
        var title = SettingTab.Words(plaque, "Title", "ĐỔI MẬT KHẨU", 22, Cream, Alignment.Center, chunky: true).Fill();
        SettingTab.Shadowed(title);
        content.Find("Title")?.Active = false;

        if (content.Find("Close") is { } close)
            StyleClose(close);

        // Each call returns null when its node or InputField is missing, and Submit and Check then
        // work without it.
        oldPwd = Field(content, "OldPwd", 118, "Mật khẩu cũ");
        newPwd = Field(content, "NewPwd", 60, "Mật khẩu mới");
        hintNew = Rule(content, 28, string.Format("Dài từ {0} đến {1} ký tự, không dấu, không dấu cách", PassMin, PassMax));
        again = Field(content, "RepeatPwd", -8, "Nhập lại mật khẩu mới");
        hintAgain = Rule(content, -40, "Nhập lại giống mật khẩu mới");

        answer = SettingTab.Words(content, "Answer", "", 15, Bad, Alignment.Center, chunky: false).At(0, -72, 430, 36);
        (answer.Wraps, answer.LineSpacing) = (true, 0.9f);

        if (content.Find("Button") is { } button)
            StyleAction(button);

        // Colours the hints for the text the fields hold at the start; empty ones stay neutral.
        Check();
    }

    static void StyleClose(Node close)
    {
        close.Pin(Alignment.TopRight, -6, -6).Sized(54, 54);
        close.Pivot = new Vector2(0.5f);
        if (close.Get<Image>() is { } image)
            (image.Sprite, image.Mode, image.Color) = (Load("close"), ImageMode.Plain, Color.White);
        close.Children.ToList().ForEach(child => child.Active = false);
        close.MoveToFront();
    }

    void StyleAction(Node button)
    {
        button.At(0, -134, 240, 85.04f);
        if (button.Get<Image>() is { } image)
            (image.Sprite, image.Mode, image.Color) = (Load("btn_gold"), ImageMode.Plain, Color.White);
        if (button.Get<Button>() is { } press)
        {
            // Swapping needs the pressed picture, so the button keeps its former feedback when
            // that does not load. The with expression leaves its other sprites as they were.
            if (Load("btn_gold_down") is { } down)
                (press.Feedback, press.Sprites) = (Feedback.SwapSprite, press.Sprites with { Hovered = Load("btn_gold"), Pressed = down });
            // Handlers already on the button would run beside Submit and get past its checks.
            press.Clicked.Clear();
            press.Clicked.Add(Submit);
        }

        foreach (var text in button.GetAllInChildren<Label>(includeHidden: true))
        {
            // A Localize left on the label could write its term over the text set next.
            text.Node.Get<Localize>()?.Destroy();
            (text.Text, text.Font) = ("Đổi mật khẩu", Kit.Font);
            LoginStyle.Label(text, 22);
        }
    }

    InputField? Field(Node body, string name, float y, string placeholder)
    {
        // The field may sit under "Panel" or directly in the body. It is moved to the body below,
        // so that y counts from the same origin for all three.
        if ((body.Find("Panel/" + name) ?? body.Find(name)) is not { } node)
            return null;

        node.SetParent(body);
        node.At(0, y, 400, 50);
        if (node.Get<Image>() is { } image)
            (image.Sprite, image.Mode, image.Density, image.Color) = (Load("input", InputBorder), ImageMode.Sliced, 2.2f, Color.White);
        if (node.Get<InputField>() is not { } field)
            return null;

        if (field.Label is { } text)
            Style(text, Ink);
        if (field.Placeholder is Label hint)
        {
            hint.Node.Get<Localize>()?.Destroy();
            hint.Text = placeholder;
            Style(hint, Hint);
        }

        (field.Kind, field.CaretColor, field.SelectionColor) = (InputKind.Password, Ink, Color.FromBytes(255, 196, 90, 140));
        var icon = Kit.Img(node, "Icon", Load("icon_lock")).Sized(24, 24).Pin(Alignment.Left, 24, 0);
        icon.KeepsAspect = true;
        var eye = Kit.Img(node, "Eye", Load("eye_shut")).Sized(30, 30).Pin(Alignment.Right, -26, 0);
        eye.KeepsAspect = true;
        Kit.Press(eye, () => Peek(field, eye), look: false);
        field.Changed.Add(_ =>
        {
            // Typing clears an old answer, but not the waiting text, because OnFrame would then no
            // longer recognise the request as unanswered.
            if (!IsPending)
                answer?.Text = "";
            Check();
        });
        return field;
    }

    static void Peek(InputField field, Image eye)
    {
        // The kind is flipped first and the picture follows the new kind: a shut eye for hidden
        // text, an open one for readable text.
        field.Kind = field.Kind == InputKind.Password ? InputKind.Text : InputKind.Password;
        eye.Sprite = Load(field.Kind == InputKind.Password ? "eye_shut" : "eye_open");
    }

    static void Style(Label text, Color color)
    {
        (text.Font, text.FontSize, text.Bold, text.Italic, text.Color) = (LoginScreens.Avo(), 20, false, false, color);
        (text.Alignment, text.BestFit) = (Alignment.Left, false);
        text.Node.GetAllInChildren<Shadow>(includeHidden: true).ForEach(shadow => shadow.Enabled = false);
        // The side insets make room for the lock and the eye.
        text.Fill(44, 4, 46, 4);
    }

    static Label Rule(Node body, float y, string text) =>
        SettingTab.Words(body, "Rule", text, 14, Soft, Alignment.Left, chunky: false).At(8, y, 376, 18);

    void Check()
    {
        if (newPwd == null || again == null)
            return;

        // Uses the same length and character rules as Submit. "abc" is too short and turns red,
        // "abcd" turns green, and "ab cd" fails because of its space.
        var valid = newPwd.Text.Length is >= PassMin and <= PassMax && IsPlain(newPwd.Text);
        Colour(hintNew, newPwd.Text, valid);
        Colour(hintAgain, again.Text, again.Text == newPwd.Text);
    }

    /// <summary>
    /// Emptiness is tested before the rule: with both fields empty the repeated password equals the
    /// new one, yet its hint stays neutral and not green.
    /// </summary>
    static void Colour(Label? rule, string text, bool met) => rule?.Color = text == "" ? Soft : met ? Good : Bad;

    /// <summary>
    /// Needs the answer line. OnFrame tests for it, and Make creates it before it connects the
    /// button to Submit.
    /// </summary>
    void Say(string text, Color color) => (answer!.Text, answer.Color) = (text, color);
}
