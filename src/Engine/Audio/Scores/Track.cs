using System.Globalization;

namespace Zelk.Engine;

/// <summary>What one voice of a score plays, in steps, as it was written.</summary>
sealed class Track(Voice voice)
{
    const float Soft = 0.55f;

    readonly List<Mark> marks = [];
    double lastLength = 1;

    public Voice Voice => voice;

    public IReadOnlyList<Mark> Marks => marks;

    /// <summary>The steps written so far.</summary>
    public double Length { get; private set; }

    /// <summary>Appends a drum pattern such as "x..o", or a sound or rest with its length, such as "c4:2".</summary>
    public void Write(string word)
    {
        if (word.All(step => step is 'x' or 'o' or '.'))
        {
            foreach (var step in word)
                Append(step == '.' ? "r" : "x", 1, step == 'o' ? Soft : 1);

            return;
        }

        var parts = word.Split(':', 2);
        if (parts.Length > 1)
            lastLength = double.Parse(parts[1], CultureInfo.InvariantCulture);

        if (lastLength is not (> 0 and < int.MaxValue))
            throw new FormatException($"\"{word}\" has no usable length");

        Append(parts[0].TrimEnd('?'), lastLength, parts[0].EndsWith('?') ? Soft : 1);
    }

    /// <summary>The pitches that a written sound stands for, each with the pitch that it slides to.</summary>
    public IEnumerable<(int From, int To)> Pitches(string sound, Func<Chord> chord)
    {
        if (sound == "^")
            return chord().Voicing(voice.Note).Select(pitch => (pitch, pitch));

        return sound.Split(',').Select(tone => tone.Split('>')).Select(slide => (Read(slide[0]), Read(slide[^1])));

        int Read(string name) =>
            name == "x" ? voice.Note
            : int.TryParse(name, CultureInfo.InvariantCulture, out var degree) ? chord().Degree(degree, voice.Note)
            : Pitch.Parse(name);
    }

    void Append(string sound, double steps, float strength)
    {
        if (sound != "r")
            marks.Add(new Mark(sound, Length, steps, strength));

        Length += steps;
    }

    public readonly record struct Mark(string Sound, double Start, double Steps, float Strength);
}
