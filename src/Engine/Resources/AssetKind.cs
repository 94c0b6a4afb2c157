namespace Zelk.Engine;

/// <summary>
/// Turns the files of one extension into resources, in the assets folder and in bundles alike. Every subclass in the
/// engine is found by itself; it keeps no state, since all stages share it.
/// </summary>
public abstract class AssetKind
{
    static readonly AssetKind[] All =
    [
        .. typeof(AssetKind).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AssetKind)) && !type.IsAbstract)
            .Select(type => (AssetKind)Activator.CreateInstance(type, nonPublic: true)!)
            .OrderByDescending(kind => kind.Extension.Length),
    ];

    /// <summary>With its dot. The longest match wins, so ".sheet.svg" is not also read as ".svg".</summary>
    public abstract string Extension { get; }

    /// <summary>
    /// Lists what the file holds. Runs once, at the first look-up in the file's folder; other resources may be loaded only
    /// from the entries' factories, not from here.
    /// </summary>
    public abstract IEnumerable<AssetEntry> Read(AssetFile file);

    internal static AssetKind? Of(string fileName) =>
        Array.Find(All, kind => fileName.EndsWith(kind.Extension, StringComparison.OrdinalIgnoreCase));
}
