using System.Security.Cryptography;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>Makes and finds accounts, and keeps their sessions.</summary>
public sealed class Accounts(Store store, Passwords passwords, TimeProvider clock)
{
    /// <summary>Well clear of 1, which chat takes for the administrators.</summary>
    const long FirstId = 1001;

    const int MaxSessions = 8;

    /// <summary>Wrong passwords for one name within <see cref="LockOut"/>, after which that name is shut to strangers.</summary>
    public const int MaxStrikes = 5;

    /// <summary>Wrong passwords from one caller within <see cref="LockOut"/>, over all names, after which that caller is shut.</summary>
    public const int MaxCallerStrikes = 20;

    /// <summary>Devices that an account remembers as its own, the latest kept.</summary>
    const int MaxDevices = 8;

    public static readonly TimeSpan LockOut = TimeSpan.FromMinutes(5);

    static readonly Phrase WrongPassword = new("Sai tên đăng nhập hoặc mật khẩu", "Wrong name or password", "用户名或密码错误");

    static readonly Phrase NameShut = new(
        "Sai mật khẩu quá nhiều lần. Tài khoản tạm khóa đăng nhập, hãy thử lại sau 5 phút",
        "Too many wrong passwords. Logins to this account are paused, try again in 5 minutes",
        "密码错误次数过多，该账号暂时无法登录，请 5 分钟后再试");

    static readonly Phrase CallerShut = new(
        "Máy này nhập sai mật khẩu quá nhiều lần, hãy thử lại sau 5 phút",
        "Too many wrong passwords from this machine, try again in 5 minutes",
        "此设备密码错误次数过多，请 5 分钟后再试");

    /// <summary>
    /// The wrong passwords given for each name, known or not, and by each caller. They are kept in memory only: a restart
    /// forgives them.
    /// </summary>
    readonly Allowance<string> nameStrikes = new(MaxStrikes, LockOut, clock);
    readonly Allowance<string> callerStrikes = new(MaxCallerStrikes, LockOut, clock);

    /// <summary>A stored hash that no password matches, of the same cost as a real one, for names that have no account.</summary>
    string NoAccountHash => $"{passwords.Rounds}:{new string('0', 32)}:{new string('0', 64)}";

    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public Account? Named(string name) => store.FindBy<Account>(Account.NameKey(name));

    public Account? GuestOn(string device) => store.FindBy<Account>(Account.DeviceKey(Fingerprint(device)));

    /// <summary>The account of lowest id with this address, whatever its case.</summary>
    public Account? WithEmail(string email) => email == "" ? null : store.FindBy<Account>(Account.EmailKey(email));

    /// <summary>
    /// Refuses a wrong password and, after <see cref="MaxStrikes"/> for the name or <see cref="MaxCallerStrikes"/> from the
    /// caller, every login by a stranger for a while. A name without an account costs the same hash and counts the same, so
    /// that neither the time nor the answer tells whether it exists. The account's own devices are never shut out, and
    /// their mistakes count for nothing: nobody else holds their ids.
    /// </summary>
    public Account Authenticate(string name, string password, WebCall? call = null)
    {
        var (caller, device) = (call?.Caller ?? "", call?["udid"] ?? "");
        var nameKey = name.ToLowerInvariant();
        var account = Named(name);
        var own = account != null && IsOwnDevice(account, device);
        if (!own && (nameStrikes.IsSpent(nameKey) || callerStrikes.IsSpent(caller)))
            throw new Refusal(nameStrikes.IsSpent(nameKey) ? NameShut : CallerShut);

        if (passwords.Matches(password, account?.PasswordHash ?? NoAccountHash, own) && account != null)
        {
            // The owner's own device has not been counted, and forgiving the strangers for it would give them five more.
            if (!own)
                nameStrikes.Forgive(nameKey);
            return account;
        }

        if (own)
            throw new Refusal(WrongPassword);

        nameStrikes.Use(nameKey);
        callerStrikes.Use(caller);
        throw new Refusal(nameStrikes.IsSpent(nameKey) ? NameShut : callerStrikes.IsSpent(caller) ? CallerShut : WrongPassword);
    }

    /// <summary>Keeps the device that has just logged in as one of the account's own.</summary>
    public static void Remember(Account account, string device) =>
        account.KnownDevices = [.. account.KnownDevices.Where(known => known != Fingerprint(device)).TakeLast(MaxDevices - 1), Fingerprint(device)];

    static bool IsOwnDevice(Account account, string device) =>
        device != "" && (account.DeviceHash == Fingerprint(device) || account.KnownDevices.Contains(Fingerprint(device)));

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

    /// <summary>A new password also forgets the devices that knew the old one, until each logs in with the new.</summary>
    public void SetPassword(Account account, string password)
    {
        account.PasswordHash = passwords.Hash(password);
        account.KnownDevices.Clear();
    }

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
