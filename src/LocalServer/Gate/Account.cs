namespace Zelk.LocalServer;

/// <summary>
/// How a player logs in. It shares its id with the <see cref="PlayerRecord"/>, and holds secrets only as hashes.
/// </summary>
public sealed partial class Account : Document
{
    /// <summary>The registered name or, for a guest, one that nobody can register.</summary>
    public string Username { get; set; } = "";

    /// <summary>The name that a guest has linked.</summary>
    public string LinkedName { get; set; } = "";

    public string PasswordHash { get; set; } = "";

    /// <summary>The device that plays this account as a guest.</summary>
    public string DeviceHash { get; set; } = "";

    public List<string> SessionHashes { get; set; } = [];

    /// <summary>The devices that have logged in to this account by its name, whose logins are never shut.</summary>
    public List<string> KnownDevices { get; set; } = [];

    public string Mobile { get; set; } = "";

    public string Email { get; set; } = "";

    public int LastServerId { get; set; }

    public string LoginName => LinkedName == "" ? Username : LinkedName;

    public static string NameKey(string name) => "name:" + name.ToLowerInvariant();

    public static string DeviceKey(string deviceHash) => "device:" + deviceHash;

    public static string EmailKey(string email) => "email:" + email.ToLowerInvariant();

    /// <summary>A name only counts once it has a password; a guest's own name is nobody's to log in with.</summary>
    public override IEnumerable<string> Keys()
    {
        if (PasswordHash != "")
            yield return NameKey(LoginName);
        if (DeviceHash != "")
            yield return DeviceKey(DeviceHash);
        if (Email != "")
            yield return EmailKey(Email);
    }
}
