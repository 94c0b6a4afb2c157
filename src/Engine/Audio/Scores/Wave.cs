namespace Zelk.Engine;

/// <summary>The shape of a voice's oscillator.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
}
