using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Paints that multiply a picture by a colour, reused so that drawing allocates nothing.</summary>
public static class Tinting
{
    const int MostFilters = 512;

    [ThreadStatic]
    static SKPaint? plain;

    [ThreadStatic]
    static Dictionary<SKColor, SKPaint>? tinted;

    /// <summary>A paint for drawing a picture. It is good until the next call on this thread, and must not be changed.</summary>
    public static SKPaint Paint(Color tint)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(byte.MaxValue);
        var paint = opaque == SKColors.White ? plain ??= new SKPaint() : Multiplying(opaque);
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        return paint;
    }

    static SKPaint Multiplying(SKColor color)
    {
        tinted ??= [];
        if (tinted.TryGetValue(color, out var paint))
            return paint;

        if (tinted.Count >= MostFilters)
        {
            foreach (var old in tinted.Values)
                old.Dispose();
            tinted.Clear();
        }
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return tinted[color] = new SKPaint { ColorFilter = filter };
    }
}
