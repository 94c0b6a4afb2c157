using System.Security.Cryptography;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>
/// The account API for a forgotten password: a code goes to the outbox, and comes back with the new password. A code has a
/// million values, so what keeps it safe is how few of them anyone may try: an account has one live code at a time, a few
/// wrong tries an hour whatever codes they were made against, and a few letters an hour; a caller may ask about a few
/// names an hour. The answer to "forgot" is the same whether the name exists, so that it does not tell.
/// </summary>
public sealed class PasswordResets(Accounts accounts, Outbox outbox, TimeProvider clock) : Feature
{
    const int CodeDigits = 6;

    /// <summary>Wrong codes an account takes in an hour, counted over all its codes; the last of them ends the live code.</summary>
    public const int WrongTriesPerHour = 5;

    /// <summary>Letters an account is sent in an hour, a code's second sending too.</summary>
    public const int LettersPerHour = 3;

    /// <summary>
    /// Names, known or not, that one caller may ask a code for in an hour. Asking again for a name is free, as the name's own
    /// limits bound it. Every program on this machine is the one loopback caller, so this is what a stranger who sweeps
    /// names takes from the others, and one who hammers a single name takes nothing from them.
    /// </summary>
    public const int CallerNamesPerHour = 20;

    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    static readonly Phrase Sent = new(
        $"Nếu tên này có tài khoản, mã đã được gửi vào tệp {Outbox.FileName} của máy chủ, dùng được trong {Lifetime.Minutes} phút.",
        $"If this name has an account, a code has gone to the server's {Outbox.FileName}, good for {Lifetime.Minutes} minutes.",
        $"如果该名称有账号，验证码已发送到服务器的 {Outbox.FileName}，{Lifetime.Minutes} 分钟内有效。");

    static readonly Phrase Expired = new("Mã đã hết hạn, hãy gửi lại mã", "The code has expired, ask for a new one", "验证码已过期，请重新获取");

    static readonly Phrase Wrong = new("Mã không đúng", "That code is wrong", "验证码错误");

    /// <summary>By account: the live code of each. They are short-lived secrets, and so are never stored.</summary>
    readonly Dictionary<long, Ticket> tickets = [];

    readonly Allowance<long> wrongTries = new(WrongTriesPerHour, Hour, clock);
    readonly Allowance<long> letters = new(LettersPerHour, Hour, clock);
    readonly Allowance<string> callers = new(CallerNamesPerHour, Hour, clock);
    readonly Allowance<(string Caller, string Name)> asked = new(1, Hour, clock);

    [Route("api/account/forgot", Ports.AccountApi)]
    object SendCode(WebCall call)
    {
        var asking = (call.Caller, call.Field("name").Trim().ToLowerInvariant());
        if (!asked.IsSpent(asking))
        {
            if (callers.IsSpent(call.Caller))
                throw new Refusal(TooMany(callers.Wait(call.Caller)));

            callers.Use(call.Caller);
            asked.Use(asking);
        }

        if (AccountOf(call) is { } account && !wrongTries.IsSpent(account.Id) && !letters.IsSpent(account.Id))
            Mail(account);

        return new { message = Sent.Vietnamese };
    }

    [Route("api/account/reset-code", Ports.AccountApi)]
    object Reset(WebCall call)
    {
        if (AccountOf(call) is not { } account || LiveTicket(account) is not { } ticket)
            throw new Refusal(Expired);

        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(call.Field("code")), Encoding.UTF8.GetBytes(ticket.Code)))
        {
            wrongTries.Use(account.Id);
            if (wrongTries.IsSpent(account.Id))
                tickets.Remove(account.Id);
            throw new Refusal(Wrong);
        }

        accounts.SetPassword(account, call.Field("password"));
        account.SessionHashes.Clear();
        tickets.Remove(account.Id);
        wrongTries.Forgive(account.Id);
        return new { username = account.LoginName };
    }

    /// <summary>Sends the live code again, or a new one when none lives: a stranger cannot draw fresh codes to try.</summary>
    void Mail(Account account)
    {
        if (LiveTicket(account) is not { } ticket)
            tickets[account.Id] = ticket = new Ticket(RandomNumberGenerator.GetString("0123456789", CodeDigits), clock.GetUtcNow() + Lifetime);

        letters.Use(account.Id);
        outbox.Send(account.Email == "" ? account.LoginName : account.Email, $"Mã đặt lại mật khẩu của {account.LoginName} là {ticket.Code}");
    }

    Ticket? LiveTicket(Account account) =>
        tickets.GetValueOrDefault(account.Id) is { } ticket && ticket.Expires > clock.GetUtcNow() && !wrongTries.IsSpent(account.Id)
            ? ticket
            : null;

    Account? AccountOf(WebCall call)
    {
        var name = call.Field("name");
        return accounts.Named(name) ?? accounts.WithEmail(name);
    }

    static Phrase TooMany(TimeSpan wait)
    {
        var minutes = (int)Math.Ceiling(wait.TotalMinutes);
        return new(
            $"Máy này đã xin mã cho quá nhiều tên, hãy thử lại sau {minutes} phút",
            $"This machine has asked codes for too many names, try again in {minutes} minutes",
            $"此设备为太多名称申请了验证码，请 {minutes} 分钟后再试");
    }

    sealed record Ticket(string Code, DateTimeOffset Expires);
}
