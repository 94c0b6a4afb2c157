namespace Zelk.Engine;

/// <summary>Lets layout code be written once for both axes.</summary>
internal static class Axes
{
    public static float On(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    /// <summary>The share of the spare room before the content: 0 at the left or top, 1 at the right or bottom.</summary>
    public static float On(this Alignment alignment, Axis axis) =>
        (axis == Axis.Horizontal ? (int)alignment % 3 : (int)alignment / 3) * 0.5f;

    /// <summary>Gives a node a length on one axis, whatever its anchors.</summary>
    public static void SetLength(this Node node, Axis axis, float length)
    {
        if (axis == Axis.Horizontal)
            node.Width = length;
        else
            node.Height = length;
    }
}
