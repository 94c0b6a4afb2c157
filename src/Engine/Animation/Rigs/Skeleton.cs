/*
 * Reads bones, views and animations from a parsed rig, and turns bone names into indices. The
 * constructor must keep its order: slots look up bones, and animations look up both views and
 * bones. Unknown names end in a FormatException. RigData then asks for a rest pose per view, and
 * RigPlayer walks the bones through ParentOf.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zelk.Engine;

/// <summary>The bones, views and animations of a rig file, which all its skins share.</summary>
sealed class Skeleton
{
    /// <summary>A place where a skin can hang a drawing.</summary>
    public readonly record struct Slot(string Name, int Bone);

    /// <summary>The figure seen from one side: its slots from back to front.</summary>
    public sealed record View(string Name, Slot[] Slots);

    const string Root = "root";

    /// <summary>
    /// The three lists share one index, with the root at 0, so each bone must be added to all of
    /// them.
    /// </summary>
    readonly List<string> bones = [Root];
    readonly List<int> parents = [-1];
    readonly List<BonePose> rest = [new()];

    public Skeleton(JsonObject rig)
    {
        foreach (var (name, place) in rig.Section("bones"))
            AddBone(name, place.Words());

        Views = [.. rig.Section("views").Select(view => new View(view.Key, [.. view.Value.Words().Select(ReadSlot)]))];
        if (Views.Length == 0)
            throw new FormatException("A rig needs a view.");

        var animations = rig.Section("animations");
        Animations = [.. animations.Select(entry => ReadAnimation(entry.Key, animations.Resolve(entry.Key)))];
    }

    public int BoneCount => bones.Count;

    public View[] Views { get; }

    public RigAnimation[] Animations { get; }

    /// <summary>A parent always comes before its children; the root has none, and gives -1.</summary>
    public int ParentOf(int bone) => parents[bone];

    /// <summary>The bones at rest in a view, after changes such as "head.y": 4 or, for one view only, "side/head.y": 4.</summary>
    public BonePose[] RestPose(View view, IEnumerable<KeyValuePair<string, JsonNode?>> changes)
    {
        // A copy, so that one view's or skin's changes stay out of the shared rest pose.
        var pose = rest.ToArray();
        foreach (var (key, value) in changes)
        {
            // "side,front/head.y" applies to the views side and front only; without a slash the
            // change applies to every view.
            var path = key.Split('/');
            if (path.Length > 1 && !path[0].Split(',').Contains(view.Name))
                continue;

            var (bone, channel) = ReadTarget(path[^1]);
            pose[bone].Change(channel, value.Number());
        }

        return pose;
    }

    void AddBone(string name, string[] place)
    {
        if (place is not [var parent, var x, var y])
            throw new FormatException($"The bone '{name}' needs a parent, x and y.");

        var pose = new BonePose();
        pose.Change(RigChannel.X, float.Parse(x, CultureInfo.InvariantCulture));
        pose.Change(RigChannel.Y, float.Parse(y, CultureInfo.InvariantCulture));
        // Looked up before the bone's own name is added, so a parent's index is always lower than
        // its child's. RigPlayer relies on this to place the bones in one forward pass.
        parents.Add(FindBone(parent));
        bones.Add(name);
        rest.Add(pose);
    }

    Slot ReadSlot(string word)
    {
        // "hat@head" hangs the slot hat on the bone head; plain "head" gives one name, which
        // serves as both slot and bone.
        var names = word.Split('@');
        return new Slot(names[0], FindBone(names[^1]));
    }

    RigAnimation ReadAnimation(string name, JsonObject animation)
    {
        var viewName = animation["view"]?.ToString() ?? Views[0].Name;
        // An index, which RigPlayer also uses on RigData.Views, built in the same order.
        var view = Array.FindIndex(Views, candidate => candidate.Name == viewName);
        // One second if not given; it must be above 0 because RigPlayer divides by it.
        var duration = animation["time"]?.Number() ?? 1;
        if (view < 0 || duration <= 0)
            throw new FormatException($"The animation '{name}' needs a known view and a time above 0.");

        var tracks = animation.Section("keys").Select(track =>
        {
            var (bone, channel) = ReadTarget(track.Key);
            return new RigTrack(bone, channel, track.Value?.ToString() ?? "");
        });
        return new RigAnimation(name, duration, view, [.. tracks]);
    }

    (int Bone, RigChannel Channel) ReadTarget(string target) =>
        target.Split('.') is [var bone, var name] && Enum.TryParse(name, ignoreCase: true, out RigChannel channel)
            ? (FindBone(bone), channel)
            : throw new FormatException($"'{target}' is not a bone and a channel.");

    int FindBone(string name) => bones.IndexOf(name) is >= 0 and var bone ? bone : throw new FormatException($"No bone '{name}'.");
}
