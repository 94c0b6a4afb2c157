/*
 * Walks the player through adding or changing an e-mail address, with the server deciding how far
 * the process has come. Show reads AccountEmail.Last, StepOf turns it into a step name, and the
 * inputs, texts and button actions all follow from that name. OnMain and OnAgain send requests
 * through Call, and busy blocks further presses until the answer arrives. An answer that carries a
 * state raises AccountEmail.Changed, which runs Show, and then Call's callback runs Show again and
 * prints the server's message.
 */
using System.Text.RegularExpressions;

namespace Port.UI;

/// <summary>
/// Adds and verifies the account's e-mail address, or changes a verified one. It shows the server's step of the process, one
/// input, a main button, a resend button that waits a minute between mails, and a way to use another address.
/// </summary>
public sealed partial class EmailPopup : Component
{
    public const string PopupName = "PortEmail";
    /// <summary>
    /// Seconds that OnAgain requires between the last successful mailing and a resend.
    /// </summary>
    public const float Gap = 60;

    public static readonly Regex EmailRule = new(@"^[^@\s]{1,64}@[^@\s]+\.[^@\s]{2,}$");
    public static readonly string[] StepsFirst = ["Nhập\nemail", "Lấy mã\ntrong thư", "Nhập mã\nvào đây"];
    public static readonly string[] StepsChange = ["Mã ở\nemail cũ", "Nhập\nemail mới", "Mã ở\nemail mới"];
    public static readonly Color GoodInk = Color.FromBytes(30, 124, 34);
    public static readonly Color BadInk = Color.FromBytes(190, 46, 30);

    const float TickSeconds = 0.25f;
    const int CodeDigits = 6;

    /// <summary>
    /// Static, so the resend wait outlives a destroyed popup. At -999 the wait comes out negative,
    /// and the first resend is free.
    /// </summary>
    static float lastSentAt = -999;

    InputField input = null!;
    InputField code = null!;
    Image tag = null!;
    Label tagText = null!;
    Border tagBorder;
    Image sendImg = null!;
    Label sendText = null!;
    Label title = null!;
    Label note = null!;
    Label foot = null!;
    Node againBtn = null!;
    Label againText = null!;
    Node otherBtn = null!;
    Label[] stepText = new Label[3];
    bool busy;
    /// <summary>
    /// Set when the player asks for another address while a code is awaited. It overrides the
    /// server's "code" stage until a request succeeds or the popup is reopened.
    /// </summary>
    bool other;
    /// <summary>
    /// One of "add", "code", "old", "new" or "done", as StepOf returns it.
    /// </summary>
    string step = "add";
    float sentAt = -999;
    float tick;

    /// <summary>Shows the popup over a node: the one made before, when there is one, else a new one.</summary>
    public static void Open(Node? over)
    {
        if (over == null)
            return;

        if (over.Find(PopupName) is { } made)
        {
            // A closed popup is only inactive, so it is woken and refreshed instead of being built
            // twice.
            made.Active = true;
            made.MoveToFront();
            made.Get<EmailPopup>()?.Reopened();
            return;
        }

        var root = over.Group(PopupName).Fill();
        root.MoveToFront();
        root.Add<EmailPopup>().Make(root);
    }

    public void Reopened()
    {
        other = false;
        Tell(null, true);
        Show();
        AccountEmail.Info(null);
    }

    /// <summary>The step to show for a state of the server's.</summary>
    public static string StepOf(AccountEmail.State? state, bool other)
    {
        if (state is not { HasState: true })
            return "add";
        // A code under way comes before the verified test, so it shows for a first address and for
        // a change alike. When other is set, the same stage gives "new" for a verified account and
        // "add" for an unverified one.
        if (state.Stage == "code" && !other)
            return "code";
        if (state.Verified)
            return state.Stage switch { "old" => "old", "new" or "code" => "new", _ => "done" };
        return "add";
    }

    /// <summary>An address as it is sent: trimmed and in lower case.</summary>
    public static string Clean(string text) => text.Trim().ToLowerInvariant();

    public void Show()
    {
        var st = AccountEmail.Last;
        // The inputs are rewritten only when the step changes; otherwise each refresh from the
        // server would wipe what the player is typing.
        var before = step;
        step = StepOf(st, other);
        var changed = step != before;
        var verified = st?.Verified == true;

        title.Text = verified ? "ĐỔI EMAIL" : "XÁC THỰC EMAIL";
        var labels = verified ? StepsChange : StepsFirst;
        for (var i = 0; i < stepText.Length; i++)
            stepText[i].Text = labels[i];

        var asksCode = step is "code" or "old";
        input.Node.Active = !asksCode;
        code.Node.Active = asksCode;
        input.ReadOnly = step == "done";
        if (changed)
        {
            // "done" comes only from a state that exists, so st is not null here. A plain "add"
            // falls through all the branches and keeps the address already filled in.
            if (step == "done")
                input.Text = st!.Email;
            else if (step == "new" || (step == "add" && other))
                input.Text = "";
            else if (asksCode)
                code.Text = "";
        }

        (input.Placeholder as Label)?.Text = step == "new" ? "Nhập email mới" : "Nhập email của bạn";

        var done = step == "done";
        // The tag appears for a verified address, or for one the server knows but has not
        // verified. It goes away once the player chooses another address.
        tag.Node.Active = (st is { HasState: true } && done) || (step == "add" && st?.Email is { Length: > 0 } && !other);
        tag.Sprite = SettingTab.S(done ? "tag_ok" : "tag_warn", tagBorder);
        tagText.Text = done ? "Đã xác thực" : "Chưa xác thực";

        note.Text = step switch
        {
            "code" => "Mã đã gửi tới " + AccountEmail.Mask(st?.Pending) + ", dùng được 10 phút.",
            "done" => "Muốn đổi email, mã xác nhận sẽ gửi về email hiện tại trước.",
            "old" => "Mã xác nhận đã gửi tới email hiện tại " + AccountEmail.Mask(st?.Email) + ".",
            "new" => "Đã xác nhận. Nhập email mới, mã xác thực sẽ gửi tới đó.",
            _ => "Email đã xác thực dùng để lấy lại mật khẩu khi quên.",
        };
        againBtn.Active = asksCode;
        // The resend button is centred when alone and moves left in the "code" step, where the
        // other button stands beside it.
        againBtn.AnchoredPosition = new Vector2(step == "code" ? -108 : 0, -134);
        otherBtn.Active = step == "code";
        otherBtn.AnchoredPosition = new Vector2(108, -134);
        if (changed)
            Tell(null, true);
        Labels();
    }

    public void OnMain()
    {
        if (busy)
            return;

        switch (step)
        {
            case "done":
                Call("emailChange", null, mails: true);
                break;
            case "code" or "old":
                // Only ASCII digits count, so "123 456" is sent as 123456.
                var digits = string.Concat(code.Text.Where(char.IsAsciiDigit));
                if (digits.Length == CodeDigits)
                    Call(step == "old" ? "emailProve" : "emailConfirm", digits, mails: false);
                else
                    Tell("Mã gồm 6 chữ số", false);
                break;
            default:
                var address = Clean(input.Text);
                if (EmailRule.IsMatch(address))
                    Call(step == "new" ? "emailNew" : "emailSend", address, mails: true);
                else
                    Tell("Email không hợp lệ", false);
                break;
        }
    }

    public void OnAgain()
    {
        if (busy)
            return;

        // Rounded up for display: with 29.2 seconds left the player reads 30, and never 0 while
        // still blocked.
        var wait = sentAt + Gap - Time.RealNow;
        if (wait > 0)
            Tell(string.Format("Vừa gửi thư rồi, đợi {0} giây rồi gửi lại nhé", Math.Ceiling(wait)), false);
        else if (step == "old")
            Call("emailChange", null, mails: true);
        else if (AccountEmail.Last is { Pending.Length: > 0 } last)
            Call(last.Verified ? "emailNew" : "emailSend", last.Pending, mails: true);
    }

    public void OnOther()
    {
        if (busy)
            return;

        // Only the local view changes; the server is not told and still holds its "code" stage.
        other = true;
        Show();
    }

    protected override void OnFrame()
    {
        if (Time.RealNow < tick)
            return;

        // Four refreshes a second are enough for a countdown in whole seconds.
        tick = Time.RealNow + TickSeconds;
        Labels();
    }

    protected override void OnFocus(bool focused)
    {
        // The state may have moved on while the game was in the background. A hidden popup does
        // not ask, nor does one already waiting for an answer.
        if (focused && Node.ActiveInTree && !busy)
            AccountEmail.Info(null);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling Show on a destroyed popup.
    /// </summary>
    protected override void OnDestroy() => AccountEmail.Changed -= Show;

    void Labels()
    {
        sendText.Text = busy ? "Đang gửi..." : step switch
        {
            "code" or "old" => "Xác nhận",
            "done" => "Đổi email",
            _ => "Gửi mã xác thực",
        };
        var wait = sentAt + Gap - Time.RealNow;
        againText.Text = wait > 0 ? string.Format("Gửi lại sau {0}s", Math.Ceiling(wait)) : "Gửi lại mã";
    }

    string Hint() => step switch
    {
        "old" => "Không còn vào được hộp thư này? Nhắn admin qua Fanpage",
        "done" => "Email hiện tại giữ nguyên tới khi email mới được xác thực",
        _ => "Không thấy thư? Xem mục Spam / Quảng cáo",
    };

    void Tell(string? message, bool good)
    {
        if (string.IsNullOrEmpty(message))
            (foot.Text, foot.Color, foot.FontSize) = (Hint(), SettingTab.Soft, 14);
        else
            (foot.Text, foot.Color, foot.FontSize) = (message, good ? GoodInk : BadInk, 15);
    }

    void Call(string what, string? value, bool mails)
    {
        busy = true;
        Labels();
        // The callback also runs when the request fails, because AccountEmail turns an unreadable
        // answer into a state that is not Ok, so busy does not stick.
        AccountEmail.Step(what, value, answer =>
        {
            busy = false;
            if (answer.Ok)
            {
                // Changed has already run Show with the old value of other, so the Show below is
                // what moves on from "add" to "code" after another address was mailed.
                other = false;
                if (mails)
                    sentAt = lastSentAt = Time.RealNow;
            }

            // The request runs on an object kept across scenes, so the popup may be destroyed by
            // now. The mail time above is stored first, for the next popup to use.
            if (this == null)
                return;

            // Show comes first: on a change of step it resets the foot line to the hint, which
            // would erase the server's message.
            Show();
            Tell(answer.Desc, answer.Ok);
        });
    }
}
