namespace Zelk.Engine;

/// <summary>A kind of file that holds pictures, each of which can be loaded as a sprite or as a texture.</summary>
abstract class PictureKind : AssetKind
{
    /// <summary>A drawing whose colours are still open, for families to fill.</summary>
    internal sealed record Design(Func<Palette?, Drawing> In);

    protected static AssetEntry[] Entries(string name, Func<Texture> create)
    {
        var texture = new Lazy<Texture>(create);
        return [AssetEntry.Of(name, () => new Sprite(texture.Value, name)), AssetEntry.Of(name, () => texture.Value)];
    }

    protected static AssetEntry[] Entries(AssetFile file, string name, Design design) =>
        [.. Entries(name, () => new Texture(design.In(null), file.Name)), AssetEntry.Of(name, () => design)];
}
