namespace Zelk.Engine;

/// <summary>An SVG file whose top-level symbols are pictures. The file itself loads as an <see cref="Artwork"/>.</summary>
sealed class SheetKind : PictureKind
{
    public override string Extension => ".sheet.svg";

    public override IEnumerable<AssetEntry> Read(AssetFile file)
    {
        var sheet = ArtLibrary.For(file.Library).Parse(file);
        return sheet.SymbolIds
            .SelectMany(id => Entries(file, id, new Design(palette => sheet.Symbol(id, palette)!)))
            .Append(AssetEntry.Of(file.Name, () => sheet));
    }
}
