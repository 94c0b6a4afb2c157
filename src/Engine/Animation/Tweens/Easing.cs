namespace Zelk.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => Out(Ease.QuadIn, t),
        Ease.QuadInOut => InOut(Ease.QuadIn, t),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => Out(Ease.CubicIn, t),
        Ease.CubicInOut => InOut(Ease.CubicIn, t),
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => Out(Ease.SineIn, t),
        Ease.SineInOut => InOut(Ease.SineIn, t),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => Out(Ease.BackIn, t),
        Ease.BackInOut => InOut(Ease.BackIn, t),
        Ease.ElasticOut => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.BounceOut => Bounce(t * 2.75f),
        _ => t,
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(t * 2) / 2 : 1 - easeIn.At(2 - t * 2) / 2;

    // A fall, then three parabolas, each half as wide as the one before.
    static float Bounce(float x)
    {
        var (middle, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
