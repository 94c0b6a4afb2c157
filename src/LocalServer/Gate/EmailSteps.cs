using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Zelk.LocalServer;

/// <summary>
/// The e-mail address of an account: adding one, proving it with a code from the outbox, and changing a proved one in two
/// proved steps. Every answer carries the account's state, refusals too, so that a client always shows the current step.
/// </summary>
public sealed partial class EmailSteps(Store store, Accounts accounts, Outbox outbox, TimeProvider clock) : Feature
{
    const int CodeDigits = 6;
    const int Tries = 5;
    const string CodeSent = "code";
    const string ChangeStarted = "old";
    const string OldProved = "new";
    const string GuestPrefix = "guest_";

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);
    static readonly TimeSpan Pause = TimeSpan.FromMinutes(1);

    static readonly Phrase LinkFirst = new(
        "Tài khoản khách chưa có mật khẩu, hãy liên kết tài khoản trước",
        "A guest account has no password: link an account first",
        "游客账号没有密码，请先绑定账号");

    /// <summary>By account. They are short-lived secrets, and so are never stored.</summary>
    readonly Dictionary<long, Ticket> tickets = [];

    /// <summary>When each step last mailed each address.</summary>
    readonly Dictionary<(string Step, string Address), DateTimeOffset> mailed = [];

    [Route("emailInfo")]
    object Info(WebCall call) => State(Owner(call), "");

    [Route("emailSend")]
    object Send(WebCall call)
    {
        var account = Owner(call);
        if (account.EmailVerified)
            return Refuse(account, "Email đã được xác thực, hãy dùng Đổi email");

        return Mail(account, "emailSend", call["email"], CodeSent);
    }

    [Route("emailChange")]
    object Change(WebCall call)
    {
        var account = Owner(call);
        if (!account.EmailVerified)
            return Refuse(account, "Tài khoản chưa có email đã xác thực");

        return Mail(account, "emailChange", account.Email, ChangeStarted);
    }

    [Route("emailNew")]
    object New(WebCall call)
    {
        var account = Owner(call);
        if (!account.EmailVerified || account.EmailStage is not (OldProved or CodeSent))
            return Refuse(account, "Hãy xác nhận email hiện tại trước");

        return call["email"].Trim().Equals(account.Email, StringComparison.OrdinalIgnoreCase)
            ? Refuse(account, "Email mới trùng với email hiện tại")
            : Mail(account, "emailNew", call["email"], CodeSent);
    }

    [Route("emailConfirm")]
    object Confirm(WebCall call)
    {
        var account = Owner(call);
        if (Check(account, CodeSent, call["code"]) is { } complaint)
            return Refuse(account, complaint);

        (account.Email, account.EmailVerified, account.PendingEmail, account.EmailStage) = (account.PendingEmail, true, "", "");
        return State(account, "Đã xác thực email " + account.Email);
    }

    [Route("emailProve")]
    object Prove(WebCall call)
    {
        var account = Owner(call);
        if (Check(account, ChangeStarted, call["code"]) is { } complaint)
            return Refuse(account, complaint);

        account.EmailStage = OldProved;
        return State(account, "Đã xác nhận email hiện tại, hãy nhập email mới");
    }

    Account Owner(WebCall call)
    {
        // A guest has no password to prove the address with, and is told so in its own language rather than that one is wrong.
        var name = call["username"];
        if (accounts.Named(name) is null && GuestNamed(name) is { } guest)
            throw new Refusal(LinkFirst.In(store.Get<PlayerRecord>(guest.Id).Language));

        return accounts.Authenticate(name, call["password"], call);
    }

    /// <summary>A guest's own name carries its id, so it is found without a search.</summary>
    Account? GuestNamed(string name) =>
        name.StartsWith(GuestPrefix, StringComparison.Ordinal) && long.TryParse(name.AsSpan(GuestPrefix.Length), out var id)
        && store.Find<Account>(id) is { PasswordHash: "" } guest && guest.Username == name
            ? guest
            : null;

    object Mail(Account account, string step, string given, string stage)
    {
        var address = given.Trim().ToLowerInvariant();
        if (!Address().IsMatch(address))
            return Refuse(account, "Email không hợp lệ");

        var now = clock.GetUtcNow();
        if (mailed.TryGetValue((step, address), out var last) && now - last < Pause)
            return Refuse(account, $"Vừa gửi mã tới email này, đợi {Math.Ceiling((Pause - (now - last)).TotalSeconds)} giây nữa nhé");

        var code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
        outbox.Send(address, $"Mã xác thực email của {account.LoginName} là {code}");
        tickets[account.Id] = new Ticket(code, now + Lifetime, Tries);
        mailed[(step, address)] = now;
        if (stage == CodeSent)
            account.PendingEmail = address;

        account.EmailStage = stage;
        return State(account, $"Đã gửi mã tới {address}, dùng được {Lifetime.Minutes} phút");
    }

    /// <summary>What is wrong with a code for this stage, or null when it is right; a right code is used up.</summary>
    string? Check(Account account, string stage, string code)
    {
        if (account.EmailStage != stage)
            return "Không có mã nào đang chờ xác nhận";

        if (tickets.GetValueOrDefault(account.Id) is not { TriesLeft: > 0 } ticket || ticket.Expires < clock.GetUtcNow())
            return "Mã đã hết hạn, hãy gửi lại mã";

        if (code != ticket.Code)
        {
            tickets[account.Id] = ticket with { TriesLeft = ticket.TriesLeft - 1 };
            return "Mã không đúng";
        }

        tickets.Remove(account.Id);
        return null;
    }

    static object Refuse(Account account, string desc) => Answer(account, 1, desc);

    static object State(Account account, string desc) => Answer(account, 0, desc);

    static object Answer(Account account, int status, string desc) => new
    {
        status,
        desc,
        email = account.Email,
        verified = account.EmailVerified ? 1 : 0,
        pending = account.PendingEmail,
        stage = account.EmailStage,
        on = 1,
    };

    [GeneratedRegex(@"^[^@\s]{1,64}@[^@\s]+\.[^@\s]{2,}$")]
    private static partial Regex Address();

    sealed record Ticket(string Code, DateTimeOffset Expires, int TriesLeft);
}
