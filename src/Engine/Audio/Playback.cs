namespace Zelk.Engine;

/// <summary>One playing of a clip. Its source steers it from the main thread; the mixer reads it on the device's.</summary>
sealed class Playback(AudioClip clip, double startedAt)
{
    /// <summary>Volume changes and stops take some 5 ms, since a sudden one clicks.</summary>
    const float GainStep = 200f / Mixer.SampleRate;

    volatile bool stopped;
    int position;
    float gain;

    public bool Loop { get; set; }

    public float Volume { get; set; }

    /// <summary>The real time at which it ends, unless it loops.</summary>
    public double EndsAt { get; private set; } = startedAt + clip.Length;

    public bool IsPlaying(double now) => !stopped && (Loop || now < EndsAt);

    /// <summary>Lets a loop finish the round that it is in.</summary>
    public void EndLoop(double now)
    {
        if (Loop && now > EndsAt)
            EndsAt += Math.Ceiling((now - EndsAt) / clip.Length) * clip.Length;

        Loop = false;
    }

    /// <summary>A clip that has ended by the clock is left to ring out, since the device runs a little behind.</summary>
    public void Stop(double now)
    {
        if (!IsPlaying(now))
            return;

        stopped = true;
        Loop = false;
        EndsAt = now;
    }

    /// <summary>Adds the next samples to the output; false once there will be no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return !stopped && !clip.Samples.IsFaulted;

        var samples = clip.Samples.Result;
        var target = stopped ? 0 : Volume;
        if (position == 0)
            gain = target;

        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels, position += Mixer.Channels)
        {
            if (position >= samples.Length)
            {
                if (!Loop)
                    return false;

                position = 0;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += samples[position] * gain / short.MaxValue;
            output[i + 1] += samples[position + 1] * gain / short.MaxValue;
        }

        return !stopped || gain > 0;
    }
}
