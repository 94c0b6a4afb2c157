using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Zelk.Engine;

/// <summary>
/// Takes a bundle from the download cache, or downloads and caches it. The cache keeps one edition for each address, and
/// only bundles that opened. Time-outs are in seconds; 0 means none.
/// </summary>
public sealed class BundleRequest : Transfer
{
    readonly string folder;
    readonly string cached;
    readonly uint crc;
    Bundle? bundle;

    BundleRequest(string url, string edition, uint crc, float timeout) : base(url)
    {
        this.crc = crc;
        // Both come from the server, so neither is used as a file name.
        folder = Path.Combine(Stage.Current.Options.DataFolder, "bundles", Digest(url));
        cached = Path.Combine(folder, Digest(edition) + ".zip");
        Start(timeout, async cancel => bundle = FromCache() ?? await Download(cancel));
    }

    /// <summary>Null until the request has succeeded.</summary>
    public Bundle? Bundle => Succeeded ? bundle : null;

    public static BundleRequest ByVersion(string url, int version, float timeout = 0) =>
        new(url, $"version {version}", 0, timeout);

    /// <param name="hash">Names the edition in the cache.</param>
    /// <param name="crc">The CRC-32 that the zip must have; 0 for any.</param>
    public static BundleRequest ByHash(string url, UInt128 hash, uint crc, float timeout = 0) =>
        new(url, $"hash {hash}", crc, timeout);

    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);

    Bundle? FromCache()
    {
        try
        {
            return File.Exists(cached) ? Open(File.ReadAllBytes(cached)) : null;
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsRefusal(error))
        {
            return null;
        }
    }

    async Task<Bundle> Download(CancellationToken cancel)
    {
        using var request = new HttpRequestMessage();
        var (status, zip) = await Fetch(request, cancel);
        RequireSuccess(status);

        var opened = Open(zip);
        Keep(zip);
        return opened;
    }

    Bundle Open(byte[] zip) =>
        crc == 0 || Crc32.HashToUInt32(zip) == crc
            ? new Bundle(zip)
            : throw new InvalidDataException("The bundle's CRC does not match");

    void Keep(byte[] zip)
    {
        try
        {
            SafeFile.Write(cached, zip);
            foreach (var older in Directory.GetFiles(folder, "*.zip").Where(file => file != cached))
                File.Delete(older);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Warning($"Cannot cache a bundle: {error.Message}");
        }
    }
}
