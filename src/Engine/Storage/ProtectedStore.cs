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
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Warning($"The keys of the protected entries cannot be opened: {error.Message}");
            return null;
        }
    }

    /// <summary>Stores a secret. Where the machine refuses its keys, the secret is not kept, and the player is told.</summary>
    public static void Set(string name, string secret)
    {
        try
        {
            Current.Entries[name] = Current.Protector(name).Protect(secret);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            DataFolder.Refuse(Current.KeysFolder, error);
            return;
        }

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
        const string KeysName = "keys";

        readonly Lazy<IDataProtectionProvider> keys = new(() => OpenKeys(Path.Combine(stage.Options.DataFolder, KeysName)));

        public string KeysFolder => Path.Combine(stage.Options.DataFolder, KeysName);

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
