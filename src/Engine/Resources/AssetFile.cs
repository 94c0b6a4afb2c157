namespace Zelk.Engine;

/// <summary>A file of the assets folder or of a bundle.</summary>
public sealed class AssetFile
{
    readonly Func<byte[]> read;
    readonly Lazy<AssetEntry[]> entries;

    internal AssetFile(AssetLibrary library, string fullName, Func<byte[]> read)
    {
        this.read = read;
        Library = library;
        FullName = fullName;

        (Folder, var fileName) = AssetLibrary.Split(fullName);
        var kind = AssetKind.Of(fileName);
        Name = kind is null ? System.IO.Path.GetFileNameWithoutExtension(fileName) : fileName[..^kind.Extension.Length];
        entries = new Lazy<AssetEntry[]>(() => ReadEntries(kind));
    }

    /// <summary>Where the file lies; look there for the resources that it names.</summary>
    public AssetLibrary Library { get; }

    /// <summary>"Images/Common/icons.sheet.svg".</summary>
    public string FullName { get; }

    /// <summary>"Images/Common", or empty at the root.</summary>
    public string Folder { get; }

    /// <summary>"icons".</summary>
    public string Name { get; }

    /// <summary>"Images/Common/icons".</summary>
    public string Path => Beside(Name);

    internal AssetEntry[] Entries => entries.Value;

    /// <summary>The resource path of <paramref name="name"/> in this file's folder.</summary>
    public string Beside(string name) => Folder.Length == 0 ? name : $"{Folder}/{name}";

    public byte[] ReadBytes() => read();

    public string ReadText() => TextAsset.Decode(read());

    AssetEntry[] ReadEntries(AssetKind? kind)
    {
        if (kind is null)
            return [AssetEntry.Of(Name, () => new TextAsset(Name, read()))];

        try
        {
            return [.. kind.Read(this)];
        }
        catch (Exception error)
        {
            // One damaged file must not take its whole folder with it.
            Log.Error($"Cannot read {FullName}: {error.Message}");
            return [];
        }
    }
}
