using System.IO.Compression;

namespace Zelk.Engine;

/// <summary>A zip of assets, read in place. It may hold every kind of file that the assets folder may.</summary>
public sealed class Bundle
{
    const long LargestFile = 64 * 1024 * 1024;

    AssetLibrary? library;

    /// <exception cref="InvalidDataException">The bytes are not a zip.</exception>
    public Bundle(byte[] zip)
    {
        var files = new ZipArchive(new MemoryStream(zip, writable: false)).Entries.Where(entry => entry.Name.Length > 0);
        library = new AssetLibrary(files.Select(entry => (entry.FullName, (Func<byte[]>)(() => Read(entry)))), Resources.Library);
    }

    /// <summary>The path of every asset, without extension.</summary>
    public string[] AssetPaths => [.. library?.Paths ?? []];

    /// <summary>
    /// The asset of that type at a path, or of that name in any folder, ignoring case; null when there is none.
    /// </summary>
    public T? Load<T>(string name) where T : class =>
        library?.Load<T>(name)
        ?? library?.Files.DistinctBy(file => file.Folder)
            .Select(file => library.Load<T>(file.Beside(name))).OfType<T>().FirstOrDefault();

    public T[] LoadAll<T>() where T : class => library?.LoadAll<T>("") ?? [];

    /// <summary>Empties the bundle. What was taken from it stays usable.</summary>
    public void Unload() => library = null;

    static byte[] Read(ZipArchiveEntry entry)
    {
        if (entry.Length > LargestFile)
            throw new InvalidDataException("The file is too large.");

        var bytes = new byte[entry.Length];
        lock (entry.Archive)
        {
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
        }

        return bytes;
    }
}
