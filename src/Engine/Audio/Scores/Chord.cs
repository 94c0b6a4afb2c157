namespace Zelk.Engine;

/// <summary>A root and the semitones of its tones above it, from which an accompaniment takes its notes.</summary>
sealed record Chord(int Root, int[] Tones)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string name)
    {
        var (root, quality) = Pitch.ReadLetter(name);
        return new Chord(root, Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"\"{name}\" is not a chord"));
    }

    /// <summary>
    /// Degree 1, 3, 5 or 7, or one of them an octave up (8, 10, 12…). A chord without a seventh gives its octave.
    /// </summary>
    public int Degree(int degree, int floor)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (step % 2 != 0)
            throw new FormatException($"{degree} is not a degree of a chord");

        var tone = step / 2 < Tones.Length ? Tones[step / 2] : Pitch.Octave;
        return Pitch.AtOrAbove(Root, floor) + tone + octaves * Pitch.Octave;
    }

    /// <summary>All tones within the octave above <paramref name="floor"/>, so that one chord moves little to the next.</summary>
    public IEnumerable<int> Voicing(int floor) => Tones.Select(tone => Pitch.AtOrAbove(Root + tone, floor));
}
