using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zelk.Engine;

/// <summary>The machine that the game runs on, described the way a phone would be.</summary>
public static class Device
{
    const string IdKey = "engine.device-id";
    const int IdDigits = 32;

    /// <summary>A random id, made at first use and kept in the settings. It says nothing about the hardware.</summary>
    public static string Id
    {
        get
        {
            if (!Settings.Has(IdKey))
            {
                // Not from the stage's chance: two games with one seed are still two devices.
                Settings.SetString(IdKey, RandomNumberGenerator.GetHexString(IdDigits, lowercase: true));
                Settings.Save();
            }

            return Settings.GetString(IdKey);
        }
    }

    public static string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";

    /// <summary>Empty: a desktop has no mobile network.</summary>
    public static string Carrier => "";

    /// <summary>The folder in which the game keeps what it stores.</summary>
    public static string DataFolder => Stage.Current.Options.DataFolder;

    /// <summary>
    /// Shows an http or https address in the browser, and tells whether the browser took it. Anything else is refused with a
    /// warning.
    /// </summary>
    public static bool OpenUrl(string? url)
    {
        if (WebAddress.Parse(url) is { } address)
            return Stage.Current.Service<IBrowser, NoBrowser>().Open(address);

        Log.Warning("A link that is not an http or https address was not opened");
        return false;
    }

    sealed class NoBrowser : IBrowser
    {
        // The rest of an address may hold a session id.
        public bool Open(Uri address)
        {
            Log.Info($"No browser to open a page of {address.Host}");
            return false;
        }
    }
}
