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

    /// <summary>Lands on whole pixels when the raster has the target's size; <paramref name="held"/> is the canvas's matrix.</summary>
    public static void Draw(SKCanvas canvas, SKMatrix held, Raster raster, SKRect source, SKRect target, SKPaint paint)
    {
        if (OnScreen(held, target) is { } place && HaveSameSize(place, source))
            DrawInPixels(canvas, raster, source, InPixels(place, source), paint);
        else
            DrawSmooth(canvas, raster, source, target, paint);
    }

    /// <summary>The same through the pen, under a matrix that it composed.</summary>
    public static void Draw(SpritePen pen, in Matrix3x2 matrix, Raster raster, SKRect source, SKRect target, SKPaint paint)
    {
        if (OnScreen(matrix.ToSkia(), target) is { } place && HaveSameSize(place, source))
        {
            var pixels = InPixels(place, source);
            pen.Draw(Matrix3x2.Identity, raster, source, pixels, pixels.Size == source.Size ? Exact : Smooth, paint);
        }
        else
        {
            DrawSmooth(pen, matrix, raster, source, target, paint);
        }
    }

    /// <summary>Puts every edge on a whole pixel, so that neighbouring slices meet without a seam.</summary>
    public static void DrawSlice(SKCanvas canvas, SKMatrix held, Raster raster, SKRect source, SKRect target, SKPaint paint)
    {
        if (OnScreen(held, target) is { } place)
            DrawInPixels(canvas, raster, source, new SKRect(Snap(place.Left), Snap(place.Top), Snap(place.Right), Snap(place.Bottom)), paint);
        else
            DrawSmooth(canvas, raster, source, target, paint);
    }

    public static void DrawSmooth(SKCanvas canvas, Raster raster, SKRect source, SKRect target, SKPaint paint)
    {
        canvas.Save();
        canvas.Scale(1, -1);
        raster.Draw(canvas, source, Flipped(target), Smooth, paint);
        canvas.Restore();
    }

    public static void DrawSmooth(SpritePen pen, in Matrix3x2 matrix, Raster raster, SKRect source, SKRect target, SKPaint paint) =>
        pen.Draw(SpritePen.FlipY(matrix), raster, source, Flipped(target), Smooth, paint);

    static void DrawInPixels(SKCanvas canvas, Raster raster, SKRect source, SKRect place, SKPaint paint)
    {
        canvas.Save();
        canvas.ResetMatrix();
        raster.Draw(canvas, source, place, place.Size == source.Size ? Exact : Smooth, paint);
        canvas.Restore();
    }

    static SKRect Flipped(SKRect target) => new(target.Left, -target.Bottom, target.Right, -target.Top);

    static SKRect InPixels(SKRect place, SKRect source) => SKRect.Create(new SKPoint(Snap(place.Left), Snap(place.Top)), source.Size);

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

    static bool HaveSameSize(SKRect place, SKRect source) =>
        MathF.Abs(place.Width - source.Width) < SameSizeTolerance && MathF.Abs(place.Height - source.Height) < SameSizeTolerance;

    /// <summary>Rounds a little off the half, where centred things often lie and rounding errors would send neighbours apart.</summary>
    static float Snap(float pixels) => MathF.Floor(pixels + 0.51f);
}
