using System.Security.Cryptography;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>Makes and finds accounts, and keeps their sessions.</summary>
public sealed class Accounts(Store store, Passwords passwords, TimeProvider clock)
{
    /// <summary>Well clear of 1, which chat takes for the administrators.</summary>
    const long FirstId = 1001;

    const int MaxSessions = 8;

    /// <summary>Wrong passwords in a row, each within <see cref="LockOut"/> of the one before, after which a name is shut.</summary>
    public const int MaxStrikes = 5;

    public static readonly TimeSpan LockOut = TimeSpan.FromMinutes(5);

    const string WrongPassword = "Sai tên đăng nhập hoặc mật khẩu";

    const string LockedOut = "Sai mật khẩu quá nhiều lần. Tài khoản tạm khóa đăng nhập, hãy thử lại sau 5 phút";

    /// <summary>The wrong passwords given for each account. They are kept in memory only: a restart forgives them.</summary>
    readonly Dictionary<long, Strikes> strikes = [];

    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public Account? Named(string name) => store.FindBy<Account>(Account.NameKey(name));

    public Account? GuestOn(string device) => store.FindBy<Account>(Account.DeviceKey(Fingerprint(device)));

    /// <summary>The account of lowest id with this address, whatever its case.</summary>
    public Account? WithEmail(string email) => email == "" ? null : store.FindBy<Account>(Account.EmailKey(email));

    /// <summary>Refuses a wrong password and, after <see cref="MaxStrikes"/> in a row, every login by that name for a while.</summary>
    public Account Authenticate(string name, string password)
    {
        var account = Named(name) ?? throw new Refusal(WrongPassword);
        var now = clock.GetUtcNow();
        if (strikes.GetValueOrDefault(account.Id) is { } struck && struck.Count >= MaxStrikes)
        {
            if (now < struck.Last + LockOut)
                throw new Refusal(LockedOut);

            strikes.Remove(account.Id);
        }

        if (passwords.Matches(password, account.PasswordHash))
        {
            strikes.Remove(account.Id);
            return account;
        }

        var count = strikes.GetValueOrDefault(account.Id) is { } earlier && now - earlier.Last < LockOut ? earlier.Count : 0;
        strikes[account.Id] = new Strikes(count + 1, now);
        throw new Refusal(count + 1 >= MaxStrikes ? LockedOut : WrongPassword);
    }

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

    sealed record Strikes(int Count, DateTimeOffset Last);

    // These secrets are long and random, so a fast hash is enough.
    static string Fingerprint(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
