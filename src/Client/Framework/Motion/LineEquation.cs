/// <summary>The straight line y = a × x + b. A vertical one is kept as a = 0 and b = its x.</summary>
public sealed class LineEquation(float a, float b)
{
    public float a = a;
    public float b = b;

    public LineEquation(float x1, float y1, float x2, float y2) : this(0, x1)
    {
        if (x1 == x2)
            return;

        a = (y1 - y2) / (x1 - x2);
        b = y1 - x1 * a;
    }

    public float GetYFromX(float x) => a * x + b;

    public float GetXFromY(float y) => a == 0 ? b : (y - b) / a;

    /// <summary>Zero on the line; its sign tells the side.</summary>
    public float GetValue(float px, float py) => b + (px * a - py);

    public Vector2 GetLineEquation() => new(a, b);

    /// <summary>The origin when the lines are parallel.</summary>
    public Vector2 GetIntersectionPoint(LineEquation other)
    {
        if (a == other.a)
            return Vector2.Zero;

        var x = (other.b - b) / (a - other.a);
        return new Vector2(x, GetYFromX(x));
    }
}
