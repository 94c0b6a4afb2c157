using System.Security.Cryptography;

namespace Zelk.LocalServer;

/// <summary>The account API for a forgotten password: a code goes to the outbox, and comes back with the new password.</summary>
public sealed class PasswordResets(Accounts accounts, Outbox outbox, TimeProvider clock) : Feature
{
    const int CodeDigits = 6;
    const int Tries = 5;

    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    /// <summary>By account. They are short-lived secrets, and so are never stored.</summary>
    readonly Dictionary<long, Ticket> tickets = [];

    [Route("api/account/forgot", Ports.AccountApi)]
    object SendCode(WebCall call)
    {
        var account = AccountOf(call);
        var code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
        outbox.Send(account.Email == "" ? account.LoginName : account.Email, $"Mã đặt lại mật khẩu của {account.LoginName} là {code}");
        tickets[account.Id] = new Ticket(code, clock.GetUtcNow() + Lifetime, Tries);
        return new { message = $"Mã đã được gửi vào tệp {Outbox.FileName} của máy chủ, dùng được trong {Lifetime.Minutes} phút." };
    }

    [Route("api/account/reset-code", Ports.AccountApi)]
    object Reset(WebCall call)
    {
        var account = AccountOf(call);
        if (tickets.GetValueOrDefault(account.Id) is not { TriesLeft: > 0 } ticket || ticket.Expires < clock.GetUtcNow())
            throw new Refusal("Mã đã hết hạn, hãy gửi lại mã");

        if (call.Field("code") != ticket.Code)
        {
            tickets[account.Id] = ticket with { TriesLeft = ticket.TriesLeft - 1 };
            throw new Refusal("Mã không đúng");
        }

        accounts.SetPassword(account, call.Field("password"));
        account.SessionHashes.Clear();
        tickets.Remove(account.Id);
        return new { username = account.LoginName };
    }

    Account AccountOf(WebCall call)
    {
        var name = call.Field("name");
        return accounts.Named(name)
            ?? accounts.WithEmail(name)
            ?? throw new Refusal("Không tìm thấy tài khoản này");
    }

    sealed record Ticket(string Code, DateTimeOffset Expires, int TriesLeft);
}
