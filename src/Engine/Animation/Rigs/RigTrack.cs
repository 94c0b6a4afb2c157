using System.Globalization;

namespace Zelk.Engine;

/// <summary>
/// The keys of one channel of one bone, written as words: "0 4 0" spreads three values over the animation, "0.2:4" pins
/// one at a fifth of it, and the name of a curve ("0 out 4 in 0") holds for the keys after it.
/// </summary>
sealed class RigTrack
{
    record struct Key(float At, float Value, Ease Curve);

    readonly Key[] keys;

    public RigTrack(int bone, RigChannel channel, string words)
    {
        Bone = bone;
        Channel = channel;
        keys = ReadKeys(words);
        SpreadUnpinned(keys);
    }

    public int Bone { get; }

    public RigChannel Channel { get; }

    /// <summary>The value at a progress from 0 to 1; the first and last keys hold before and after themselves.</summary>
    public float Sample(float progress)
    {
        if (progress <= keys[0].At)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (progress < to.At)
                return float.Lerp(from.Value, to.Value, to.Curve.At((progress - from.At) / (to.At - from.At)));
        }

        return keys[^1].Value;
    }

    static Ease ReadCurve(string word) => word switch
    {
        "smooth" => Ease.SineInOut,
        "linear" => Ease.Linear,
        "in" => Ease.QuadIn,
        "out" => Ease.QuadOut,
        "back" => Ease.BackOut,
        _ => throw new FormatException($"No curve '{word}'."),
    };

    static Key[] ReadKeys(string words)
    {
        var keys = new List<Key>();
        var curve = Ease.SineInOut;
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (char.IsLetter(word[0]))
                curve = ReadCurve(word);
            else if (word.Split(':') is [var at, var value])
                keys.Add(new Key(Number(at), Number(value), curve));
            else
                keys.Add(new Key(float.NaN, Number(word), curve));
        }

        return keys.Count > 0 ? [.. keys] : throw new FormatException("A track needs a key.");
    }

    static void SpreadUnpinned(Key[] keys)
    {
        if (float.IsNaN(keys[0].At))
            keys[0].At = 0;
        if (float.IsNaN(keys[^1].At))
            keys[^1].At = 1;

        for (var i = 1; i < keys.Length - 1; i++)
        {
            var pinned = Array.FindIndex(keys, i, key => !float.IsNaN(key.At));
            keys[i].At = float.Lerp(keys[i - 1].At, keys[pinned].At, 1f / (pinned - i + 1));
        }
    }

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
