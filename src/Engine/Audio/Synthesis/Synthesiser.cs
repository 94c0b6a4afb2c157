namespace Zelk.Engine;

/// <summary>Renders a score to interleaved stereo samples, at the loudness that all sounds share.</summary>
static class Synthesiser
{
    /// <summary>The level, as a share of full scale, to which the loudest tenth of a second is brought.</summary>
    const double Loudness = 0.14;

    /// <summary>The ear, and a small speaker, make little of what lies below this many hertz.</summary>
    const double Rumble = 120;

    const int Window = Mixer.SampleRate / 10;
    const double FadeSeconds = 0.03;

    public static short[] Render(Score score)
    {
        var mix = Mix(score);
        var length = Math.Max(1, Frames(score.Length)) * Mixer.Channels;
        if (score.Loops)
            WrapTail(mix, length);
        else
            FadeOut(mix.AsSpan(0, length));

        var gain = (float)(Loudness * Math.Pow(10, score.Level / 20) / LoudestMoment(mix.AsSpan(0, length)));
        var samples = new short[length];
        for (var i = 0; i < length; i++)
            samples[i] = (short)MathF.Round(Mixer.Limit(mix[i] * gain) * short.MaxValue);

        return samples;
    }

    static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    static float[] Mix(Score score)
    {
        var frames = Frames(Math.Max(score.Length, score.Notes.Max(note => note.End)) + Reverb.FullSeconds);
        var mix = new float[frames * Mixer.Channels];
        var sent = new float[frames];

        // Music repeats itself, so each distinct note is rendered once.
        foreach (var alike in score.Notes.GroupBy(note => (note.Voice, note.From, note.To, Frames(note.Length))))
        {
            var samples = new NoteRenderer(alike.First()).Render();
            foreach (var note in alike)
                Place(note, samples, mix, sent);
        }

        Reverb.Add(sent, mix);
        return mix;
    }

    static void Place(Note note, float[] samples, float[] mix, float[] sent)
    {
        var gain = note.Strength * note.Voice.Gain;
        var (right, left) = MathF.SinCos((note.Voice.Pan + 1) * MathF.PI / 4);
        var reverb = note.Voice.Reverb;
        var frame = Frames(note.Start);
        foreach (var sample in samples)
        {
            mix[frame * Mixer.Channels] += sample * gain * left;
            mix[frame * Mixer.Channels + 1] += sample * gain * right;
            sent[frame++] += sample * gain * reverb;
        }
    }

    /// <summary>What rings past the end of a loop is heard at its start, so the join cannot be told.</summary>
    static void WrapTail(float[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
    }

    static void FadeOut(Span<float> mix)
    {
        var fade = Math.Min(mix.Length, Frames(FadeSeconds) * Mixer.Channels);
        for (var i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)i / fade;
    }

    static double LoudestMoment(ReadOnlySpan<float> mix)
    {
        var ear = new Filter(Rumble);
        var recent = new double[Window];
        double energy = 0;
        var loudest = 1e-9;
        for (var frame = 0; frame < mix.Length / Mixer.Channels; frame++)
        {
            var heard = ear.Next((mix[frame * Mixer.Channels] + mix[frame * Mixer.Channels + 1]) / 2).High;
            energy += heard * heard - recent[frame % Window];
            recent[frame % Window] = heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        return Math.Sqrt(loudest / Window);
    }
}
