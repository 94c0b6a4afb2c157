namespace Zelk.Engine;

/// <summary>A small room: echoes that feed on themselves, smeared into a tail.</summary>
static class Reverb
{
    /// <summary>How long an effect is kept after its last note.</summary>
    public const double AudibleSeconds = 0.35;

    /// <summary>When the tail has died altogether.</summary>
    public const double FullSeconds = 2;

    const float Feedback = 0.74f;
    const float Brightness = 0.6f;
    const float Smear = 0.5f;
    const float Wetness = 0.22f;

    /// <summary>The ears hear slightly different rooms, which is what makes the sound wide.</summary>
    const int EarOffset = 31;

    // In samples; primes, so that the echoes never line up into a tone.
    static readonly int[] Echoes = [1153, 1319, 1487, 1613, 1777, 1949];
    static readonly int[] Smears = [239, 419, 577];

    /// <summary>Adds the room's answer to the mono <paramref name="sent"/> to the interleaved <paramref name="mix"/>.</summary>
    public static void Add(float[] sent, float[] mix)
    {
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var wet = new float[sent.Length];
            foreach (var delay in Echoes)
                Echo(sent, wet, delay + channel * EarOffset);
            foreach (var delay in Smears)
                Diffuse(wet, delay + channel * EarOffset);

            for (var i = 0; i < wet.Length; i++)
                mix[i * Mixer.Channels + channel] += wet[i] * Wetness;
        }
    }

    static void Echo(float[] sent, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < sent.Length; i++)
        {
            ref var slot = ref line[i % delay];
            wet[i] += slot;
            dulled += (slot - dulled) * Brightness;
            slot = sent[i] + dulled * Feedback;
        }
    }

    static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = wet[i] + slot * Smear;
            wet[i] = slot - fed * Smear;
            slot = fed;
        }
    }
}
