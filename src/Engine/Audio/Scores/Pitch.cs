namespace Zelk.Engine;

/// <summary>Pitches as semitone numbers, with middle C at 60.</summary>
static class Pitch
{
    public const int MiddleC = 60;
    public const int Octave = 12;

    const string Letters = "c.d.ef.g.a.b";

    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Octave);

    /// <summary>Reads a name such as "c4", "f#5" or "bb2".</summary>
    public static int Parse(string name)
    {
        var (semitone, rest) = ReadLetter(name);
        return rest is [>= '0' and <= '9' and var octave]
            ? semitone + (octave - '0' + 1) * Octave
            : throw new FormatException($"\"{name}\" is not a note");
    }

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static (int Semitone, string Remainder) ReadLetter(string name)
    {
        var semitone = name.Length > 0 && char.IsLetter(name[0]) ? Letters.IndexOf(char.ToLowerInvariant(name[0])) : -1;
        if (semitone < 0)
            throw new FormatException($"\"{name}\" does not start with a note's letter");

        return name[1..] switch
        {
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }

    /// <summary>The lowest pitch of that semitone's name that is not below <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int semitone, int floor) => floor + ((semitone - floor) % Octave + Octave) % Octave;
}
