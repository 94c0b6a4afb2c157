using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// Draws rasters, whose y is down, into a space whose y is up. Where it can it lands them on whole pixels, which is sharper
/// and several times faster on the CPU.
/// </summary>
static class Blitter
{
    const float SameSizeTolerance = 0.75f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Lands on whole pixels when the raster has the target's size.</summary>
    public static void Draw(SKCanvas canvas, Raster raster, SKRect source, SKRect target, SKPaint paint)
    {
        if (OnScreen(canvas.TotalMatrix, target) is { } place && HaveSameSize(place, source))
            DrawInPixels(canvas, raster, source, InPixels(place, source), paint);
        else
            DrawSmooth(canvas, raster, source, target, paint);
    }

    /// <summary>
    /// The pixels that <see cref="Draw"/> would touch, given the canvas's whole matrix, and those of them that it would paint
    /// over wholly; the second is empty when the target is turned. A pixel is drawn when its middle lies in the target.
    /// </summary>
    public static (SKRectI Touched, SKRectI Filled) Footprint(SKMatrix matrix, SKRect source, SKRect target)
    {
        if (OnScreen(matrix, target) is { } place)
        {
            var drawn = HaveSameSize(place, source) ? InPixels(place, source) : place;
            return (Outside(drawn), Inside(drawn));
        }

        var mapped = matrix.MapRect(target);
        return (Outside(mapped), matrix.SkewX == 0 && matrix.SkewY == 0 ? Inside(mapped) : SKRectI.Empty);
    }

    /// <summary>Puts every edge on a whole pixel, so that neighbouring slices meet without a seam.</summary>
    public static void DrawSlice(SKCanvas canvas, Raster raster, SKRect source, SKRect target, SKPaint paint)
    {
        if (OnScreen(canvas.TotalMatrix, target) is { } place)
            DrawInPixels(canvas, raster, source, new SKRect(Snap(place.Left), Snap(place.Top), Snap(place.Right), Snap(place.Bottom)), paint);
        else
            DrawSmooth(canvas, raster, source, target, paint);
    }

    public static void DrawSmooth(SKCanvas canvas, Raster raster, SKRect source, SKRect target, SKPaint paint)
    {
        canvas.Save();
        canvas.Scale(1, -1);
        raster.Draw(canvas, source, new SKRect(target.Left, -target.Bottom, target.Right, -target.Top), Smooth, paint);
        canvas.Restore();
    }

    static void DrawInPixels(SKCanvas canvas, Raster raster, SKRect source, SKRect place, SKPaint paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        raster.Draw(canvas, source, place, place.Size == source.Size ? Exact : Smooth, paint);
        canvas.Restore();
    }

    /// <summary>The target in pixels; null when it is turned or mirrored.</summary>
    static SKRect? OnScreen(SKMatrix matrix, SKRect target)
    {
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || matrix.ScaleY >= 0)
            return null;

        return new SKRect(
            target.Left * matrix.ScaleX + matrix.TransX,
            target.Bottom * matrix.ScaleY + matrix.TransY,
            target.Right * matrix.ScaleX + matrix.TransX,
            target.Top * matrix.ScaleY + matrix.TransY);
    }

    static SKRect InPixels(SKRect place, SKRect source) => SKRect.Create(new SKPoint(Snap(place.Left), Snap(place.Top)), source.Size);

    static SKRectI Outside(SKRect area) =>
        new((int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top), (int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));

    static SKRectI Inside(SKRect area)
    {
        var inside = new SKRectI((int)MathF.Ceiling(area.Left), (int)MathF.Ceiling(area.Top), (int)MathF.Floor(area.Right), (int)MathF.Floor(area.Bottom));
        return inside.Width > 0 && inside.Height > 0 ? inside : default;
    }

    static bool HaveSameSize(SKRect place, SKRect source) =>
        MathF.Abs(place.Width - source.Width) < SameSizeTolerance && MathF.Abs(place.Height - source.Height) < SameSizeTolerance;

    /// <summary>Rounds a little off the half, where centred things often lie and rounding errors would send neighbours apart.</summary>
    static float Snap(float pixels) => MathF.Floor(pixels + 0.51f);
}
