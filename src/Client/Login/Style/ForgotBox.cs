using static Port.UI.LoginForms;

namespace Port.UI;

/// <summary>The box for a forgotten password: it has a code mailed, and then sends that code with a new password.</summary>
public sealed partial class ForgotBox : Component
{
    const int CodeDigits = 6;
    const float ClosingSeconds = 2.2f;

    /// <summary>Runs the requests, which have to go on while the box is hidden.</summary>
    LoginForms owner = null!;

    InputField loginName = null!;
    InputField? loginPass;
    bool busy;

    /// <summary>Whom the code was sent to; null until one has been.</summary>
    string? sentName;

    void Send()
    {
        if (busy)
            return;

        if (sentName != null)
            Reset(sentName);
        else if (input.Text.Trim() is { Length: > 0 } name)
            Ask(name);
        else
            Say("Nhập tên đăng nhập hoặc email", false);
    }

    void Resend()
    {
        if (!busy && sentName != null)
            Ask(sentName);
    }

    void Ask(string name) => Request("forgot", Body(("name", name)), (message, _) =>
    {
        (sentName, note.Text) = (name, message);
        code.Text = pass.Text = again.Text = "";
    });

    void Reset(string name)
    {
        var digits = string.Concat(code.Text.Where(char.IsAsciiDigit));
        if (digits.Length != CodeDigits)
            Say("Mã gồm 6 chữ số", false);
        else if (pass.Text.Length is < PassMin or > PassMax)
            Say($"Mật khẩu mới dài {PassMin} đến {PassMax} ký tự", false);
        else if (pass.Text != again.Text)
            Say("Hai mật khẩu không giống nhau", false);
        else
            Request("reset-code", Body(("name", name), ("code", digits), ("password", pass.Text)), (_, username) => Finish(username));
    }

    void Finish(string? username)
    {
        Say($"Đã đổi mật khẩu cho tài khoản {username}. Đăng nhập bằng mật khẩu mới nhé.", true);
        if (!string.IsNullOrEmpty(username))
            loginName.Text = username;
        loginPass?.Text = "";
        owner.StartRoutine(CloseSoon());
    }

    IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.RealSeconds(ClosingSeconds);
        Node.Destroy();
    }

    void Request(string what, string body, Action<string, string?> succeeded)
    {
        busy = true;
        Lay();
        Say("", true);
        owner.StartRoutine(Post(what, body, (ok, message, username) =>
        {
            busy = false;
            if (ok)
                succeeded(message, username);
            else
                Say(message, false);
            Lay();
        }));
    }

    void Say(string text, bool ok) => (answer.Text, answer.Color) = (text, ok ? Good : Bad);
}
