/*
 * Looks the node up by path at each Apply, finds the two keys around the time and hands their
 * blend to the setter.
 */
namespace Zelk.Engine;

/// <summary>One property of one node over time. It holds no node, so clones share it.</summary>
sealed class KeyedTrack<T>(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<Node, T> set) : ITrack
{
    public void Apply(Node root, float time)
    {
        if (root.Find(path) is { } node)
            set(node, At(time));
        else
            Log.Miss("animated node", $"{root.Path}/{path}");
    }

    T At(float time)
    {
        var next = 0;
        // Of two keys at the same time the later wins, so the span divided by below is above zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
