using System.IO.Compression;
using System.IO.Hashing;
using System.Security.Cryptography;

namespace Zelk.LocalServer;

/// <summary>A folder, zipped for clients to fetch. Its file names change with its contents, so no client keeps a stale copy.</summary>
public sealed record Download(string Name, byte[] Zip)
{
    // The same files have to give the same bytes at every start.
    static readonly DateTimeOffset FixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public uint Crc => Crc32.HashToUInt32(Zip);

    public string Hash => Convert.ToHexStringLower(MD5.HashData(Zip));

    public string BundleFile => $"{Name}_version_{Crc >> 1}";

    public string PackFile => $"{Name}-{Hash}.zip";

    /// <summary>One for each folder in <paramref name="parent"/>.</summary>
    public static List<Download> AllIn(string parent) =>
        Directory.Exists(parent) ? [.. Directory.GetDirectories(parent).Order(StringComparer.Ordinal).Select(Of)] : [];

    static Download Of(string folder)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in Directory.GetFiles(folder).Order(StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(Path.GetFileName(file));
                entry.LastWriteTime = FixedDate;
                using var contents = entry.Open();
                contents.Write(File.ReadAllBytes(file));
            }
        }

        return new Download(Path.GetFileName(folder), bytes.ToArray());
    }
}
