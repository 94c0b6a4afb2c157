using System.Globalization;
using System.Security.Cryptography;

namespace Zelk.LocalServer;

/// <summary>Salted PBKDF2 hashes, each of which records its own cost.</summary>
public sealed class Passwords(ServerOptions options)
{
    const int SaltSize = 16;
    const int HashSize = 32;

    public string Hash(string password)
    {
        if (password.Length is < 4 or > 25 || !password.All(letter => letter is > ' ' and <= '~'))
            throw new Refusal("Mật khẩu phải có 4-25 ký tự, không dấu và không có khoảng trắng");

        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        var hash = Derive(password, salt, options.PasswordRounds);
        return $"{options.PasswordRounds}:{Convert.ToHexString(salt)}:{Convert.ToHexString(hash)}";
    }

    public static bool Matches(string password, string stored) =>
        stored.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            Convert.FromHexString(hash));

    static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, HashSize);
}
