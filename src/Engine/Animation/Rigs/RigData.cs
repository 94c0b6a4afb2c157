using System.Text.Json.Nodes;

namespace Zelk.Engine;

/// <summary>One skin of a rig: its skeleton with drawings hung on it. Immutable, and shared by everything that shows it.</summary>
public sealed class RigData
{
    /// <summary>The figure seen from one side: its bones at rest, and its drawings from back to front.</summary>
    internal sealed record View(BonePose[] Rest, (int Bone, Drawing Drawing)[] Parts);

    /// <param name="findDrawing">Gives the drawing of a name in the skin's colours, or null.</param>
    internal RigData(string name, JsonObject rig, JsonObject skin, Skeleton skeleton, Func<string, Drawing?> findDrawing)
    {
        Name = name;
        Skeleton = skeleton;
        StartsLooped = rig["loop"]?.ToString() != "false";

        string[] looks = [.. skin["look"].Words(), .. rig["look"].Words()];
        Views = [.. skeleton.Views.Select(view => new View(
            skeleton.RestPose(view, rig.Section("pose").Concat(skin.Section("pose"))),
            [.. Dress(view, looks, findDrawing)]))];
    }

    public string Name { get; }

    public IReadOnlyList<RigAnimation> Animations => Skeleton.Animations;

    internal Skeleton Skeleton { get; }

    internal View[] Views { get; }

    internal bool StartsLooped { get; }

    /// <summary>
    /// Builds a rig at run time from the text of a rig file without skins, and a texture that an atlas cuts into its drawings:
    /// <c>{ "head": [x, y, width, height, pivotX, pivotY] }</c>, from the bottom left, the pivot optional.
    /// </summary>
    /// <returns>Null, with a warning in the log, when either text cannot be read.</returns>
    public static RigData? Build(string rigText, string atlasText, Texture texture)
    {
        try
        {
            var (rig, atlas) = (RigJson.Parse(rigText), RigJson.Parse(atlasText));
            return new RigData(texture.Name, rig, [], new Skeleton(rig), name => atlas[name] is JsonArray area ? Cut(texture, area) : null);
        }
        catch (FormatException error)
        {
            Log.Warning($"Cannot build a rig from {texture.Name}: {error.Message}");
            return null;
        }
    }

    public RigAnimation? Find(string animation)
    {
        foreach (var candidate in Skeleton.Animations)
        {
            if (candidate.Name == animation)
                return candidate;
        }

        return null;
    }

    public override string ToString() => Name;

    static IEnumerable<(int, Drawing)> Dress(Skeleton.View view, string[] looks, Func<string, Drawing?> findDrawing) =>
        from slot in view.Slots
        let drawing = looks.Select(look => $"{look}_{slot.Name}").Append(slot.Name)
            .Select(name => findDrawing($"{name}_{view.Name}") ?? findDrawing(name))
            .FirstOrDefault(found => found is not null)
        where drawing is not null
        select (slot.Bone, drawing);

    static Drawing Cut(Texture texture, JsonArray area)
    {
        float[] numbers = [.. area.Select(number => number.Number()), 0.5f, 0.5f];
        if (numbers is not [var x, var y, > 0 and var width, > 0 and var height, var pivotX, var pivotY, ..])
            throw new FormatException("An area of an atlas needs x, y, a width and a height.");

        var sprite = new Sprite(texture, new Rect(x, y, width, height), new Vector2(pivotX, pivotY), pixelsPerUnit: 1);
        return new Drawing(sprite.Size, sprite.Pivot, default, canvas => sprite.Draw(canvas, sprite.Bounds, Color.White));
    }
}
