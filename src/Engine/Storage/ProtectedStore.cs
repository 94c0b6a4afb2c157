using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Zelk.Engine;

/// <summary>
/// Secrets that outlive the run, encrypted at rest and written at once. The keys lie in the data folder: readable by
/// the user alone, and on Windows bound to the user's account as well.
/// </summary>
public static class ProtectedStore
{
    static Vault Current => Stage.Current.Service<Vault>();

    /// <summary>The secret, or null when there is none or its key is lost.</summary>
    public static string? Get(string name)
    {
        if (Current.Entries[name] is not { Exists: true } entry)
            return null;

        try
        {
            return Current.Protector(name).Unprotect(entry.Text);
        }
        catch (CryptographicException)
        {
            Log.Warning($"The protected entry \"{name}\" can no longer be read");
            return null;
        }
    }

    public static void Set(string name, string secret)
    {
        Current.Entries[name] = Current.Protector(name).Protect(secret);
        Current.Entries.Save();
    }

    public static void Delete(string name)
    {
        Current.Entries.Remove(name);
        Current.Entries.Save();
    }

    sealed class Vault(Stage stage)
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

        readonly Lazy<IDataProtectionProvider> keys = new(() => OpenKeys(Path.Combine(stage.Options.DataFolder, "keys")));

        public KeyValueFile Entries { get; } = new(Path.Combine(stage.Options.DataFolder, "protected.json"));

        public IDataProtector Protector(string name) => keys.Value.CreateProtector(name);

        static IDataProtectionProvider OpenKeys(string path)
        {
            var folder = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(path)
                : Directory.CreateDirectory(path, OwnerOnly);
            return DataProtectionProvider.Create(folder, setup =>
            {
                setup.SetApplicationName("Zelk");
                if (OperatingSystem.IsWindows())
                    setup.ProtectKeysWithDpapi();
            });
        }
    }
}
