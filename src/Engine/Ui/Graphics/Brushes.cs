using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Paints that each drawing thread reuses. One is good until it is asked for again.</summary>
internal static class Brushes
{
    [ThreadStatic]
    static SKPaint? fill;

    [ThreadStatic]
    static SKPaint? stroke;

    /// <summary>Keeps of a layer only what lies under the layer that is drawn with it.</summary>
    public static SKPaint Stencil { get; } = new() { BlendMode = SKBlendMode.DstIn };

    public static SKPaint Fill(Color color)
    {
        fill ??= new() { IsAntialias = true };
        fill.Color = color.ToSkia();
        return fill;
    }

    /// <summary>Fills a shape and everything within <paramref name="reach"/> of it.</summary>
    public static SKPaint Widened(Color color, float reach)
    {
        stroke ??= new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        stroke.Color = color.ToSkia();
        stroke.StrokeWidth = reach * 2;
        return stroke;
    }
}
