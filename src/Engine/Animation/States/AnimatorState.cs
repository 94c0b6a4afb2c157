namespace Zelk.Engine;

/// <summary>
/// One named animation of an <see cref="Animator"/>, declared by chained calls. A path leads from the animator's node to the
/// node that moves, and is empty for that node itself. Keys come in order of time; the first and the last one hold beyond them.
/// </summary>
[Cloned]
public sealed class AnimatorState(string name, float length, bool loops)
{
    readonly List<ITrack> tracks = [];

    public string Name => name;

    /// <summary>In seconds at speed 1.</summary>
    public float Length => length;

    public bool Loops => loops;

    internal string? Next { get; private set; }

    internal List<(float Time, Action Call)> Events { get; } = [];

    /// <summary>The anchored position, which for a node of the world is its local one.</summary>
    public AnimatorState Position(string path, params Keyframe<Vector2>[] keys) =>
        Add(path, keys, Vector2.Lerp, (node, position) => node.AnchoredPosition = position);

    public AnimatorState X(string path, params Keyframe<float>[] keys) =>
        Number(path, (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);

    public AnimatorState Y(string path, params Keyframe<float>[] keys) =>
        Number(path, (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);

    public AnimatorState Scale(string path, params Keyframe<float>[] keys) =>
        Number(path, (node, scale) => node.LocalScale = new Vector2(scale), keys);

    public AnimatorState ScaleX(string path, params Keyframe<float>[] keys) =>
        Number(path, (node, x) => node.LocalScale = node.LocalScale with { X = x }, keys);

    public AnimatorState ScaleY(string path, params Keyframe<float>[] keys) =>
        Number(path, (node, y) => node.LocalScale = node.LocalScale with { Y = y }, keys);

    public AnimatorState Rotation(string path, params Keyframe<float>[] keys) =>
        Number(path, (node, degrees) => node.Rotation = degrees, keys);

    /// <summary>Fades the node's canvas group if it has one, or else its own picture.</summary>
    public AnimatorState Alpha(string path, params Keyframe<float>[] keys) => Number(path, SetAlpha, keys);

    public AnimatorState Tint(string path, params Keyframe<Color>[] keys) =>
        Add(path, keys, Color.Lerp, (node, color) => node.Require<ITinted>().Color = color);

    public AnimatorState Active(string path, params Keyframe<bool>[] keys) => Add(path, keys, Hold, (node, shown) => node.Active = shown);

    /// <summary>Shows the sprites one after another, each for an equal share of the length.</summary>
    public AnimatorState Frames(string path, params IReadOnlyList<Sprite?> frames) => Add(
        path,
        [.. frames.Select((frame, index) => new Keyframe<Sprite?>(length * index / frames.Count, frame))],
        Hold,
        (node, frame) => node.Require<IShowsSprite>().Sprite = frame);

    /// <summary>Any other number. Clones share <paramref name="set"/>, so it must reach its target through the node it is given.</summary>
    public AnimatorState Number(string path, Action<Node, float> set, params Keyframe<float>[] keys) => Add(path, keys, float.Lerp, set);

    /// <summary>Calls back each time that play reaches <paramref name="time"/>. In a clone, the call goes to the clone.</summary>
    public AnimatorState Event(float time, Action call)
    {
        time = Math.Min(time, length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    public AnimatorState AtEnd(Action call) => Event(length, call);

    /// <summary>Goes on to another state at the end.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    internal void Apply(Node root, float time)
    {
        foreach (var track in tracks)
            track.Apply(root, time);
    }

    static T Hold<T>(T from, T to, float share) => from;

    static void SetAlpha(Node node, float alpha)
    {
        if (node.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = alpha;
            return;
        }

        var picture = node.Require<ITinted>();
        picture.Color = picture.Color.WithAlpha(alpha);
    }

    AnimatorState Add<T>(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<Node, T> set)
    {
        if (keys.Length > 0)
            tracks.Add(new KeyedTrack<T>(path, keys, blend, set));
        return this;
    }
}
