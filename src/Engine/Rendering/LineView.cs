using SkiaSharp;

namespace Zelk.Engine;

/// <summary>A line with round ends through points of the world, such as a laser beam.</summary>
public sealed class LineView : Drawable, ITinted
{
    const float CoreShare = 0.4f;

    [ThreadStatic]
    static SKPaint? pen;

    public List<Vector2> Points { get; } = [];

    /// <summary>The points are relative to the node, and move with it.</summary>
    public bool FollowsNode { get; set; }

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a thinner line along the middle, which makes a beam glow.</summary>
    public Color Core { get; set; } = Color.Clear;

    /// <summary>Sets a point, and first adds any that are missing before it.</summary>
    public void SetPoint(int index, Vector2 point)
    {
        while (Points.Count <= index)
            Points.Add(point);
        Points[index] = point;
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        if (FollowsNode)
            canvas.Concat(Node.LocalToWorld);
        Stroke(canvas, Width, Color);
        Stroke(canvas, Width * CoreShare, Core.WithAlpha(Core.A * Color.A));
    }

    void Stroke(SKCanvas canvas, float width, Color color)
    {
        if (width <= 0 || color.A <= 0)
            return;

        pen ??= new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        pen.StrokeWidth = width;
        pen.Color = color.ToSkia();
        for (var i = 1; i < Points.Count; i++)
            canvas.DrawLine(Points[i - 1].X, Points[i - 1].Y, Points[i].X, Points[i].Y, pen);
    }
}
