namespace Zelk.Engine;

/// <summary>Reads ".font" files. Fonts are installed and not shipped, so such a file only holds the name of a family.</summary>
internal sealed class FontKind : AssetKind
{
    public override string Extension => ".font";

    public override IEnumerable<AssetEntry> Read(AssetFile file) =>
        [AssetEntry.Of(file.Name, () => Font.OfFamily(file.ReadText().Trim()))];
}
