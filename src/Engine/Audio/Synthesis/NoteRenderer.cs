/*
 * Renders a single note sample by sample: Tone makes the wave and Envelope scales it. Steer runs
 * on every sixteenth sample, the first included, and leaves the pitch step and modulation depth in
 * fields that Tone reads. Oscillators and filters carry state between samples, so a second Render
 * on the same instance would not start afresh.
 */
namespace Zelk.Engine;

/// <summary>Turns one note into mono samples: oscillators, drive, filters, envelope.</summary>
sealed class NoteRenderer(Note note)
{
    /// <summary>Pitch, modulation and filter move slowly, so they are worked out once in this many samples.</summary>
    const int ControlPeriod = 16;

    /// <summary>Seconds over which a held note grows into its vibrato.</summary>
    const double VibratoOnset = 0.25;

    readonly Voice voice = note.Voice;
    readonly double seconds = note.Voice.Sounds(note.Length);
    /// <summary>
    /// Detune is in cents and is applied both ways: 12 gives 2^0.01, about 1.007, so the two
    /// oscillators end up 24 cents apart.
    /// </summary>
    readonly double twinRatio = Math.Pow(2, note.Voice.Detune / 1200);
    readonly Oscillator first = new(note.Voice, 0);
    readonly Oscillator twin = new(note.Voice, 0.3);
    readonly Filter lowPass = new(note.Voice.LowPass);
    readonly Filter highPass = new(note.Voice.HighPass);
    double step;
    double depth;

    public float[] Render()
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Mixer.SampleRate;
            if (i % ControlPeriod == 0)
                Steer(time);

            samples[i] = (float)(Tone() * Envelope(time));
        }

        return samples;
    }

    void Steer(double time)
    {
        var pitch = double.Lerp(note.From, note.To, Math.Min(1, time / note.Length))
            + voice.Bend * Math.Exp(-time / voice.BendDecay)
            + voice.Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * voice.VibratoRate * time);
        step = Pitch.Frequency(pitch) / Mixer.SampleRate;
        depth = voice.Fm * Math.Exp(-time / voice.FmDecay);
        // With a Sweep of 2 the cutoff starts at four times LowPass and falls back towards it.
        lowPass.Tune(voice.LowPass * Math.Pow(2, voice.Sweep * Math.Exp(-time / voice.SweepDecay)), voice.Resonance);
    }

    double Tone()
    {
        var tone = voice.Detune == 0
            ? first.Next(step, depth)
            : 0.6 * (first.Next(step / twinRatio, depth) + twin.Next(step * twinRatio, depth));
        if (voice.Drive > 0)
            tone = Math.Tanh(tone * voice.Drive);
        if (voice.LowPass > 0)
            tone = lowPass.Next(tone).Low;

        return voice.HighPass > 0 ? highPass.Next(tone).High : tone;
    }

    double Envelope(double time)
    {
        var body = time < voice.Attack
            ? time / voice.Attack
            : double.Lerp(voice.Sustain, 1, Math.Exp((voice.Attack - time) / voice.Decay));
        // Falls to zero at the end of the buffer, so that the note stops without a click; halfway
        // through a release the square gives 0.25.
        var left = Math.Min(1, (seconds - time) / (voice.Sustain == 0 ? voice.Decay : voice.Release));
        return body * left * left;
    }
}
