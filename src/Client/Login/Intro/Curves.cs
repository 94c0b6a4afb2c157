namespace Port.UI;

/// <summary>The curves of the intro's motions. Each takes 0 to 1, and holds still outside that.</summary>
public static class Curves
{
    public static float Smooth(float x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    public static float EaseOut(float x) => Ease.CubicOut.At(x);

    public static float EaseInOut(float x) => Ease.CubicInOut.At(x);

    /// <summary>Overshoots a little less than <see cref="Ease.BackOut"/>.</summary>
    public static float EaseOutBack(float x)
    {
        var left = Maths.Clamp01(x) - 1;
        return 1 + 2.4f * left * left * left + 1.4f * left * left;
    }

    public static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float u) => Vector2.Lerp(Vector2.Lerp(a, b, u), Vector2.Lerp(b, c, u), u);
}
