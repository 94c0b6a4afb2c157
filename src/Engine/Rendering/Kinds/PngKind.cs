namespace Zelk.Engine;

/// <summary>A picture in pixels, as downloaded bundles hold them. Its bytes can be loaded too.</summary>
sealed class PngKind : PictureKind
{
    public override string Extension => ".png";

    public override IEnumerable<AssetEntry> Read(AssetFile file) =>
    [
        .. Entries(file.Name, () => Texture.Decode(file.ReadBytes(), file.Name) ?? throw new InvalidDataException("It is no picture.")),
        AssetEntry.Of(file.Name, () => new TextAsset(file.Name, file.ReadBytes())),
    ];
}
