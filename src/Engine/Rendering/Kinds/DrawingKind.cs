/*
 * Yields nothing for the shared folder; elsewhere the entries share one lazy artwork, so the file
 * is parsed only when a picture is first drawn.
 */
namespace Zelk.Engine;

/// <summary>An SVG file that is one picture.</summary>
sealed class DrawingKind : PictureKind
{
    public override string Extension => ".svg";

    public override IEnumerable<AssetEntry> Read(AssetFile file)
    {
        if (file.Folder == ArtLibrary.SharedFolder)
            return [];

        var artwork = new Lazy<Artwork>(() => ArtLibrary.For(file.Library).Parse(file));
        return Entries(file, file.Name, new Design(palette => artwork.Value.Whole(palette)));
    }
}
