/*
 * Splits a signal into the parts below and above a frequency, carrying band and low from one Next
 * call to the following one.
 */
namespace Zelk.Engine;

/// <summary>A two-pole filter that stays stable while its frequency is swept.</summary>
sealed class Filter
{
    double tuning;
    double damping;
    double band;
    double low;

    public Filter(double frequency, double resonance = 0.7) => Tune(frequency, resonance);

    public void Tune(double frequency, double resonance)
    {
        // The cap at 0.45 of the sample rate keeps the tangent finite, as it has a pole at 0.5.
        tuning = Math.Tan(Math.PI * Math.Clamp(frequency / Mixer.SampleRate, 0, 0.45));
        damping = 1 / resonance;
    }

    public (double Low, double High) Next(double input)
    {
        var high = (input - (damping + tuning) * band - low) / (1 + tuning * (damping + tuning));
        var bandNow = band + tuning * high;
        var lowNow = low + tuning * bandNow;
        band = bandNow + tuning * high;
        low = lowNow + tuning * bandNow;
        return (lowNow, high);
    }
}
