/*
 * Parses the JSON and its palettes on reading, but composes each picture only when its texture is
 * first needed, once for both sprite and texture.
 */
namespace Zelk.Engine;

/// <summary>A JSON file that declares pictures made of other drawings.</summary>
sealed class FamilyKind : PictureKind
{
    public override string Extension => ".family.json";

    public override IEnumerable<AssetEntry> Read(AssetFile file)
    {
        var json = Json.Parse(file.ReadText());
        var family = new Family(file, Palette.ReadAll(json["palettes"]));
        return json["pictures"].Members
            .SelectMany(picture => Entries(picture.Key, () => new Texture(family.Compose(picture.Value), file.Name)));
    }
}
