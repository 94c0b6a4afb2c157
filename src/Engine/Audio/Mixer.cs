namespace Zelk.Engine;

/// <summary>Adds up what a stage's audio sources play. The sound device pulls from it; without one, nobody does.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>Seconds after its end at which a playback that no device has finished is forgotten.</summary>
    const double Grace = 2;

    /// <summary>Samples above this are bent towards full scale.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Playback> playing = [];

    /// <summary>
    /// Writes the next interleaved stereo samples, within -1 to 1. Safe on any thread; never waits for synthesis.
    /// </summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].MixInto(output))
                    playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Keeps a sample below full scale without the rasp of cutting it off.</summary>
    internal static float Limit(float sample)
    {
        const float Room = 0.98f - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }

    internal void Add(Playback playback, double now)
    {
        lock (gate)
        {
            playing.RemoveAll(old => !old.Loop && now > old.EndsAt + Grace);
            playing.Add(playback);
        }
    }
}
