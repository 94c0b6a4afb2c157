/*
 * Turns score text into a Score by letting each line act at once on the reader's fields, so a
 * voice or phrase must stand above the lines that use it. Read puts the instruments through the
 * same reader first, which lets the score build on their voices. Tempo, swing and chords hold for
 * the whole score wherever they stand, because Finish applies them after the last line. Finish
 * also repeats the tracks to fill a loop, turns steps into seconds and checks the limits.
 */
using System.Globalization;

namespace Zelk.Engine;

/// <summary>Reads the score format that docs/content.md describes. A mistake is a <see cref="FormatException"/>.</summary>
sealed class ScoreReader
{
    const int StepsPerBeat = 4;
    const double Tolerance = 0.001;

    // Scores can arrive in bundles, so their size is bounded.
    const double LongestSeconds = 300;
    const int MostWords = 100_000;

    readonly Dictionary<string, Track> tracks = [];
    readonly Dictionary<string, string[]> phrases = [];
    /// <summary>
    /// One entry for each bar, whose chords share the bar evenly.
    /// </summary>
    readonly List<Chord[]> bars = [];
    double tempo = 120;
    double barSteps = 16;
    double swing;
    float level;
    bool loops;

    /// <param name="instruments">Voice lines that the score's own voices may start from.</param>
    public static Score Read(string text, string instruments = "")
    {
        var reader = new ScoreReader();
        reader.ReadLines(instruments);
        reader.ReadLines(text);
        return reader.Finish();
    }

    static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// The remainder is taken to the nearest multiple, so 15.9995 steps fill a bar of 16 as well as
    /// 16.0005 do. Zero passes too, which allows a bar line before the first note.
    /// </summary>
    static bool Divides(double part, double whole) => Math.Abs(Math.IEEERemainder(whole, part)) < Tolerance;

    void ReadLines(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Only a word that begins with "#" opens a comment, so the sharp in "f#5" survives.
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#');
            try
            {
                ReadLine([.. words]);
            }
            catch (Exception error) when (error is FormatException or ArgumentException)
            {
                // The number counts within the text being read, so a mistake in the instruments
                // gives their line, not the score's.
                throw new FormatException($"line {index + 1}: {error.Message}", error);
            }
        }
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var beatsPerMinute]:
                tempo = Number(beatsPerMinute);
                break;
            case ["bar", var steps]:
                barSteps = Number(steps);
                break;
            case ["swing", var share]:
                swing = Number(share);
                break;
            case ["level", var decibels]:
                level = (float)Number(decibels);
                break;
            case ["loop"]:
                loops = true;
                break;
            case ["voice", var name, .. var settings]:
                // Settings apply from left to right, and the name of an earlier voice replaces all
                // that was set before it, so a model belongs first. Declaring a name again gives
                // it a new, empty track.
                tracks[name] = new Track(settings.Aggregate(new Voice(), Adjust));
                break;
            case ["phrase", var name, .. var notes]:
                // A second line of the same name adds to the phrase. References are written out
                // here, so a phrase that used this one earlier does not gain the addition.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. Expand(notes)];
                break;
            case ["chords", .. var names]:
                // Each word is a bar and commas divide it: "c,g" gives each chord half. Bar lines
                // are for the eye alone here.
                bars.AddRange(Expand(names).Where(bar => bar != "|").Select(bar => bar.Split(',').Select(Chord.Parse).ToArray()));
                break;
            case ["play", var name, .. var notes]:
                Play(tracks.GetValueOrDefault(name) ?? throw new FormatException($"there is no voice \"{name}\""), notes);
                break;
            default:
                throw new FormatException($"\"{words[0]}\" is not understood");
        }
    }

    Voice Adjust(Voice voice, string word) => tracks.TryGetValue(word, out var model) ? model.Voice : voice.With(word);

    void Play(Track track, string[] words)
    {
        foreach (var word in Expand(words))
        {
            // A bar line writes nothing; it only checks that the track has come to a whole number
            // of bars.
            if (word != "|")
                track.Write(word);
            else if (!Divides(barSteps, track.Length))
                throw new FormatException(
                    $"a bar line stands {track.Length % barSteps} steps into bar {(int)(track.Length / barSteps) + 1}");
        }
    }

    /// <summary>Writes out "@phrase" and "word*times".</summary>
    List<string> Expand(string[] words)
    {
        List<string> expanded = [];
        foreach (var parts in words.Select(word => word.Split('*', 2)))
        {
            var once = parts[0] is ['@', .. var name]
                ? phrases.GetValueOrDefault(name) ?? throw new FormatException($"there is no phrase \"{name}\"")
                : [parts[0]];
            var times = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            // Checked before anything is copied, in long, so that a huge repeat count can neither
            // overflow nor fill memory.
            if (expanded.Count + (long)once.Length * times > MostWords)
                throw new FormatException("the line is too long");

            // A count of zero leaves the word out; a negative one throws an ArgumentException,
            // which ReadLines reports with its line.
            expanded.AddRange(Enumerable.Repeat(once, times).SelectMany(copy => copy));
        }

        return expanded;
    }

    Score Finish()
    {
        // Voices without marks, such as unused instruments, must not count towards the length.
        var played = tracks.Where(track => track.Value.Marks.Count > 0).ToDictionary();
        if (played.Count == 0)
            throw new FormatException("nothing is played");

        var steps = played.Values.Max(track => track.Length);
        // The longest track sets the loop. Against 64 steps, a track of 16 is played four times,
        // while one of 48 is refused.
        if (loops && played.FirstOrDefault(track => !Divides(track.Value.Length, steps)).Key is { } uneven)
            throw new FormatException($"the {played[uneven].Length} steps of \"{uneven}\" do not fill the loop of {steps}");

        // Comes before Place, so the limit holds before a long loop is filled with notes. The
        // second check adds the ringing of the last notes.
        RequireSensible(Seconds(steps));
        Note[] notes = [.. played.Values.SelectMany(track => Place(track, loops ? steps : track.Length))];
        var ringsUntil = notes.Max(note => note.End + (note.Voice.Reverb > 0 ? Reverb.AudibleSeconds : 0));
        RequireSensible(ringsUntil);
        return new Score(notes, loops ? Seconds(steps) : ringsUntil, loops, level);
    }

    static void RequireSensible(double seconds)
    {
        // Written as a negated range so that NaN is refused too, along with the infinity that a
        // tempo of 0 gives.
        if (seconds is not (> 0 and <= LongestSeconds))
            throw new FormatException($"a sound cannot last {seconds} s");
    }

    /// <summary>The track's notes, repeated until <paramref name="steps"/> are filled.</summary>
    IEnumerable<Note> Place(Track track, double steps) =>
        from round in Enumerable.Range(0, (int)Math.Round(steps / track.Length))
        from mark in track.Marks
        let step = round * track.Length + mark.Start
        from pitch in track.Pitches(mark.Sound, () => ChordAt(step))
        let start = Seconds(step)
        select new Note(track.Voice, start, Seconds(step + mark.Steps) - start, pitch.From, pitch.To, mark.Strength);

    Chord ChordAt(double step)
    {
        if (bars.Count == 0)
            throw new FormatException("degrees and \"^\" need a \"chords\" line");

        // With bars of 16, step 24 is position 1.5: the second bar, and the second of two chords
        // in it. The tolerance keeps a step that rounding left just short of a bar line out of the
        // bar before, and the bars start over when they run out.
        var position = (step + Tolerance) / barSteps;
        var bar = bars[(int)position % bars.Count];
        return bar[(int)(position % 1 * bar.Length)];
    }

    /// <summary>Swing stretches the first half of every beat and squeezes the second.</summary>
    double Seconds(double step)
    {
        var beats = step / StepsPerBeat;
        // The shift is zero on the beat and greatest halfway: at tempo 120 with swing 0.2, step 2
        // moves from 0.5 to 0.6 beats, or from 0.25 s to 0.3 s, and step 4 stays at 0.5 s.
        return (beats + swing * Math.Min(beats % 1, 1 - beats % 1)) * 60 / tempo;
    }
}
