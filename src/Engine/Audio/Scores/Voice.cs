/*
 * Holds the settings of one instrument and derives from them how long a note sounds. The
 * properties are init-only, so a voice is varied by copying: With takes one piece of text, finds
 * the property it names by reflection and returns a changed copy. NoteRenderer reads the settings
 * while it computes samples, and takes its sample count from Sounds.
 */
using System.Globalization;
using System.Reflection;

namespace Zelk.Engine;

/// <summary>An instrument: how its notes sound. Times are in seconds; docs/content.md describes each setting.</summary>
sealed record Voice
{
    public Wave Wave { get; init; }
    public float Width { get; init; } = 0.5f;
    public float Detune { get; init; }
    public float Breath { get; init; }
    public float Drive { get; init; }

    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.2f;
    /// <summary>
    /// Zero marks a struck voice, for which Sounds leaves Hold and Release out: the defaults give
    /// 0.003 + 0.2 * 6 = 1.203 seconds. Otherwise this is the level that the envelope decays
    /// towards.
    /// </summary>
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.05f;
    public float Hold { get; init; } = 0.9f;

    public float Fm { get; init; }
    public float FmRatio { get; init; } = 1;
    public float FmDecay { get; init; } = 0.2f;

    public float LowPass { get; init; }
    public float HighPass { get; init; }
    public float Resonance { get; init; } = 0.7f;
    public float Sweep { get; init; }
    public float SweepDecay { get; init; } = 0.1f;

    public float Bend { get; init; }
    public float BendDecay { get; init; } = 0.03f;
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.5f;

    public int Note { get; init; } = Pitch.MiddleC;
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public float Reverb { get; init; }

    /// <summary>A struck voice rings out whatever the note's length; a sustained one is released when its note is up.</summary>
    public double Sounds(double noteLength) => Sustain == 0 ? Attack + Decay * 6 : noteLength * Hold + Release;

    /// <summary>This voice with one "name=value" applied.</summary>
    public Voice With(string setting)
    {
        if (setting.Split('=') is not [var name, var value])
            throw new FormatException($"\"{setting}\" is neither a known voice nor name=value");

        var property = typeof(Voice).GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)
            ?? throw new FormatException($"a voice has no setting \"{name}\"");

        // SetValue writes init-only properties too, so it must work on this copy; otherwise a
        // voice already in use would change.
        var changed = this with { };
        property.SetValue(changed, property.Name switch
        {
            nameof(Wave) => Enum.Parse<Wave>(value, ignoreCase: true),
            nameof(Note) => (object)Pitch.Parse(value),
            _ => float.Parse(value, CultureInfo.InvariantCulture),
        });
        return changed;
    }
}
