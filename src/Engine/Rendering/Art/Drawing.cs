using System.Collections.Concurrent;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// An immutable vector picture, which keeps a raster for each scale at which it has been shown. It can be shared between
/// threads and stages.
/// </summary>
/// <param name="paint">Paints the picture about its pivot, y up.</param>
public sealed class Drawing(Vector2 size, Vector2 pivot, Border border, Action<SKCanvas> paint)
{
    /// <summary>Scales are rounded up to a ladder, so that a zoom needs a few rasters and not one for each frame.</summary>
    const float RungsPerDoubling = 4;
    const float RungTolerance = 0.1f;
    const float SmallestScale = 0.125f;
    const int LongestEdge = 4096;

    readonly ConcurrentDictionary<(int Width, int Height), Raster> rasters = new();

    public Vector2 Size => size;

    /// <summary>The point that stands on the node's position, from 0 to 1, y up.</summary>
    public Vector2 Pivot => pivot;

    public Border Border => border;

    /// <summary>Paints the shapes themselves, about the pivot. This is slow; <see cref="Draw"/> is for every frame.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Draws a raster about the pivot, between pixels where it falls there, so that slow motion stays smooth.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        var raster = Raster(canvas.PixelsPerUnit());
        var target = SKRect.Create(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        Blitter.DrawSmooth(canvas, raster, SKRect.Create(raster.Width, raster.Height), target, Tinting.Paint(tint));
    }

    /// <summary>A raster with at least about this many pixels for each unit of the drawing.</summary>
    public Raster Raster(Vector2 scale) => rasters.GetOrAdd(
        (Pixels(size.X, scale.X), Pixels(size.Y, scale.Y)),
        static (pixels, drawing) => drawing.Rasterise(pixels.Width, pixels.Height),
        this);

    static int Pixels(float units, float scale)
    {
        var rung = MathF.Ceiling(MathF.Log2(MathF.Max(scale, SmallestScale)) * RungsPerDoubling - RungTolerance);
        return Math.Clamp((int)MathF.Round(units * MathF.Pow(2, rung / RungsPerDoubling)), 1, LongestEdge);
    }

    Raster Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Translate(0, height);
        canvas.Scale(width / size.X, -height / size.Y);
        canvas.Translate(pivot.X * size.X, pivot.Y * size.Y);
        paint(canvas);
        return new Raster(surface.Snapshot(), shares: true);
    }
}
