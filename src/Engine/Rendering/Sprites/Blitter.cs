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
    /// The pixels that <see cref="Draw"/> would touch, given the canvas's whole matrix; those that it could change, when only
    /// <paramref name="content"/> of the source is not see-through; and those that it would paint over wholly. The last two
    /// are kept to the first when the target is turned, and the third is then empty. A pixel is drawn when its middle lies in
    /// the target.
    /// </summary>
    public static (SKRectI Touched, SKRectI Changed, SKRectI Filled) Footprint(SKMatrix matrix, SKRect source, SKRect target, SKRect content)
    {
        var place = OnScreen(matrix, target);
        var drawn = place is { } at ? HaveSameSize(at, source) ? InPixels(at, source) : at : matrix.MapRect(target);
        if (matrix.SkewX != 0 || matrix.SkewY != 0)
            return (Outside(drawn), Outside(drawn), default);

        // A filtered pixel reads its neighbours too, so the content reaches one source pixel further.
        content.Inflate(1, 1);
        var (left, right) = Along((content.Left - source.Left) / source.Width, (content.Right - source.Left) / source.Width, matrix.ScaleX < 0);
        var (top, bottom) = Along((content.Top - source.Top) / source.Height, (content.Bottom - source.Top) / source.Height, matrix.ScaleY > 0);
        var changed = new SKRect(drawn.Left + left * drawn.Width, drawn.Top + top * drawn.Height, drawn.Left + right * drawn.Width, drawn.Top + bottom * drawn.Height);
        var touched = Outside(drawn);
        return (touched, SKRectI.Intersect(touched, Outside(changed)), Inside(drawn));
    }

    /// <summary>Where a stretch of the source, in shares of it, falls across the drawn rectangle, which may run backwards.</summary>
    static (float From, float To) Along(float from, float to, bool backwards)
    {
        (from, to) = (Math.Clamp(from, 0, 1), Math.Clamp(to, 0, 1));
        return backwards ? (1 - to, 1 - from) : (from, to);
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
