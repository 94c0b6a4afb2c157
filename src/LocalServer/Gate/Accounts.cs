using System.Security.Cryptography;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>Makes and finds accounts, and keeps their sessions.</summary>
public sealed class Accounts(Store store, Passwords passwords, TimeProvider clock)
{
    /// <summary>Well clear of 1, which chat takes for the administrators.</summary>
    const long FirstId = 1001;

    const int MaxSessions = 8;

    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public Account? Named(string name) =>
        store.All<Account>().Find(account => account.PasswordHash != "" && account.LoginName == name.ToLowerInvariant());

    public Account? GuestOn(string device) => store.All<Account>().Find(account => account.DeviceHash == Fingerprint(device));

    public Account Authenticate(string name, string password) =>
        Named(name) is { } account && Passwords.Matches(password, account.PasswordHash)
            ? account
            : throw new Refusal("Sai tên đăng nhập hoặc mật khẩu");

    public Account Register(string name, string password) =>
        Add(new Account { Username = FreeName(name), PasswordHash = passwords.Hash(password) });

    public Account RegisterGuest(string device)
    {
        var account = Add(new Account { DeviceHash = Fingerprint(device) });
        account.Username = $"guest_{account.Id}";
        return account;
    }

    public void Link(Account guest, string name, string password)
    {
        if (guest.LinkedName != "")
            throw new Refusal("Tài khoản này đã được liên kết");

        guest.LinkedName = FreeName(name);
        SetPassword(guest, password);
    }

    public void SetPassword(Account account, string password) => account.PasswordHash = passwords.Hash(password);

    /// <summary>Gives a new session id: the account's id, which finds it, and a secret, which proves it.</summary>
    public static string OpenSession(Account account)
    {
        var session = $"{account.Id}-{NewSecret()}";
        account.SessionHashes = [.. account.SessionHashes.TakeLast(MaxSessions - 1), Fingerprint(session)];
        return session;
    }

    public static void CloseOtherSessions(Account account, string session) => account.SessionHashes = [Fingerprint(session)];

    public PlayerRecord? PlayerOf(string session) =>
        long.TryParse(session.Split('-')[0], out var id)
        && store.Find<Account>(id)?.SessionHashes.Contains(Fingerprint(session)) == true
            ? store.Get<PlayerRecord>(id)
            : null;

    Account Add(Account account)
    {
        store.Add(account, FirstId);
        store.Add(new PlayerRecord { Id = account.Id, CreatedAt = clock.GetUtcNow(), LastSeen = clock.GetUtcNow() });
        return account;
    }

    string FreeName(string name)
    {
        if (name.Length is < 4 or > 25 || !name.All(char.IsAsciiLetterOrDigit))
            throw new Refusal("Tên đăng nhập phải có 4-25 chữ cái hoặc chữ số");

        return Named(name) == null ? name.ToLowerInvariant() : throw new Refusal("Tên đăng nhập này đã có người dùng");
    }

    // These secrets are long and random, so a fast hash is enough.
    static string Fingerprint(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
