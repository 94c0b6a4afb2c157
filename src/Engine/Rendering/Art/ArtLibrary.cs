/*
 * Serves the sheets, shared definitions and palettes of one asset library. Callers enter through
 * For, as the constructor is private. Both shared tables are read at first use and then kept, and
 * Parse passes the shared artworks on as a function, so parsing a sheet does not itself read them.
 */
namespace Zelk.Engine;

/// <summary>The definitions and palettes that all drawings of a folder of assets, or of a bundle, have in common.</summary>
public sealed class ArtLibrary
{
    internal const string SharedFolder = "Shared";

    readonly AssetLibrary assets;
    readonly Lazy<Artwork[]> shared;
    readonly Lazy<Dictionary<string, Palette>> palettes;

    ArtLibrary(AssetLibrary assets)
    {
        this.assets = assets;
        shared = new(() => [.. SharedFiles(".svg").Select(file => new Artwork(file.FullName, file.ReadText(), () => []))]);
        // SharedFiles lists the library's own files before the packaged ones and DistinctBy keeps
        // the first of a name, so a library's palette overrides a packaged one; without it a
        // repeated name would make ToDictionary throw.
        palettes = new(() => SharedFiles(".palettes.json")
            .SelectMany(file => Palette.ReadAll(Json.Parse(file.ReadText())))
            .DistinctBy(palette => palette.Key)
            .ToDictionary());
    }

    public static ArtLibrary For(AssetLibrary assets) => assets.Shared(static assets => new ArtLibrary(assets));

    public static ArtLibrary For(string assetsFolder) => For(AssetLibrary.Open(assetsFolder));

    public Palette? FindPalette(string name) => palettes.Value.GetValueOrDefault(name);

    /// <summary>The sheet at a resource path.</summary>
    public Artwork? Sheet(string path) => assets.Load<Artwork>(path);

    internal Artwork Parse(AssetFile file) => new(file.FullName, file.ReadText(), () => shared.Value);

    IEnumerable<AssetFile> SharedFiles(string suffix) => assets.FilesIn(SharedFolder)
        .Union(assets.Packaged.FilesIn(SharedFolder))
        .Where(file => file.FullName.EndsWith(suffix, StringComparison.OrdinalIgnoreCase));
}
