namespace Zelk.Engine;

/// <summary>One running wave of a voice.</summary>
sealed class Oscillator(Voice voice, double phase)
{
    double modulator;
    uint noise = 0x9E3779B9;

    /// <param name="step">The share of a period that one sample takes.</param>
    /// <param name="depth">How far, in radians, the modulating sine pushes the wave.</param>
    public double Next(double step, double depth)
    {
        phase = Wrap(phase + step);
        var at = phase;
        if (depth != 0)
        {
            modulator = Wrap(modulator + step * voice.FmRatio);
            at = Wrap(phase + depth / Math.Tau * Math.Sin(Math.Tau * modulator));
        }

        var wave = voice.Wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * at),
            Wave.Triangle => 1 - 4 * Math.Abs(Wrap(at + 0.25) - 0.5),
            Wave.Saw => Saw(at, step),
            Wave.Pulse => Saw(at, step) - Saw(Wrap(at + voice.Width), step),
            _ => Noise(),
        };
        return voice.Breath == 0 ? wave : wave + voice.Breath * Noise();
    }

    static double Wrap(double turns) => turns - Math.Floor(turns);

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as out-of-tune whistles.</summary>
    static double Saw(double at, double step)
    {
        var after = Math.Max(0, 1 - at / step);
        var before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    /// <summary>The same noise in every run, so that a sound is the same on every machine.</summary>
    double Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (double)int.MaxValue;
    }
}
