using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Paints that multiply a picture by a colour, reused so that drawing allocates nothing.</summary>
public static class Tinting
{
    const int MostFilters = 512;

    [ThreadStatic]
    static Held? plain;

    [ThreadStatic]
    static Dictionary<SKColor, Held>? tinted;

    /// <summary>A paint for drawing a picture. It is good until the next call on this thread, and must not be changed.</summary>
    public static SKPaint Paint(Color tint)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(byte.MaxValue);
        var held = opaque == SKColors.White ? plain ??= new Held(new SKPaint()) : Multiplying(opaque);

        // Most pictures of a frame are drawn at the alpha of the one before, and setting it again is a call into the library.
        var alpha = SKColors.White.WithAlpha(color.Alpha);
        if (held.Color != alpha)
            (held.Paint.Color, held.Color) = (alpha, alpha);
        return held.Paint;
    }

    static Held Multiplying(SKColor color)
    {
        tinted ??= [];
        if (tinted.TryGetValue(color, out var held))
            return held;

        if (tinted.Count >= MostFilters)
        {
            foreach (var old in tinted.Values)
                old.Paint.Dispose();
            tinted.Clear();
        }
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return tinted[color] = new Held(new SKPaint { ColorFilter = filter });
    }

    /// <summary>A paint and the colour that it was last given; a new paint is opaque black.</summary>
    sealed class Held(SKPaint paint)
    {
        public SKPaint Paint => paint;

        public SKColor Color { get; set; } = paint.Color;
    }
}
