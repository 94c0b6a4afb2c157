using System.Globalization;
using System.Security.Cryptography;

namespace Zelk.LocalServer;

/// <summary>
/// Salted PBKDF2 hashes, each of which records its own cost. Within a web call they are worked out away from the server's
/// lock: the call stops at the first one that is not yet known, and runs again once it is (see <see cref="PasswordWork"/>).
/// </summary>
public sealed class Passwords(ServerOptions options)
{
    const int SaltSize = 16;
    const int HashSize = 32;

    /// <summary>What the call under way has worked out ahead; without one, each hash is worked out on the spot.</summary>
    internal PasswordWork? Ahead { get; set; }

    /// <summary>The cost of a new hash.</summary>
    public int Rounds => options.PasswordRounds;

    public string Hash(string password)
    {
        if (password.Length is < 4 or > 25 || !password.All(letter => letter is > ' ' and <= '~'))
            throw new Refusal("Mật khẩu phải có 4-25 ký tự, không dấu và không có khoảng trắng");

        return Ahead == null ? NewHash(password, options.PasswordRounds) : Ahead.Hash(password, options.PasswordRounds);
    }

    /// <summary>Whether the password is the one stored; the owner's own device gets its hash worked out first.</summary>
    public bool Matches(string password, string stored, bool owners = false) =>
        Ahead == null ? Compare(password, stored) : Ahead.Matches(password, stored, owners);

    internal static string NewHash(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        var hash = Derive(password, salt, rounds);
        return $"{rounds}:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}";
    }

    internal static bool Compare(string password, string stored) =>
        stored.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            Convert.FromHexString(hash));

    static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, HashSize);
}
