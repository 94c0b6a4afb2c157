namespace Port.UI;

/// <summary>The soft shapes that the intro and the login screens compute instead of loading, each made once.</summary>
public static class PaintedSprites
{
    /// <summary>A soft ring with a faint glow inside.</summary>
    public static Sprite Ring => field ??= White(128, r => MathF.Exp(-MathF.Pow((r - 0.82f) / 0.09f, 2)) + 0.25f * Curves.Smooth(1 - r));

    /// <summary>A disc that fades towards its edge.</summary>
    public static Sprite Dot => field ??= White(64, r => Curves.Smooth(1 - r));

    /// <summary>A disc with a clean edge.</summary>
    public static Sprite Round => field ??= White(128, r => 64 * (1 - r));

    /// <summary>An upright band of light, clear at both sides.</summary>
    public static Sprite Band => field ??= Make(64, 8, at => Color.White.WithAlpha(MathF.Pow(MathF.Sin(MathF.PI * at.X), 2)));

    /// <summary>The green lamp of a server that is open.</summary>
    public static Sprite Lamp => field ??= Make(32, 32, at =>
    {
        var pixels = 16 * Radius(at);
        var green = Color.Lerp(new(0.24f, 0.78f, 0.27f), new(0.10f, 0.40f, 0.12f), Maths.Clamp01(pixels - 12));
        return green.WithAlpha(Maths.Clamp01(15 - pixels));
    });

    /// <param name="paint">Gives the colour at a pixel's centre, in fractions of the size.</param>
    public static Sprite Make(int width, int height, Func<Vector2, Color> paint)
    {
        var pixels = new Pixel[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));

        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        return new Sprite(texture);
    }

    /// <summary>0 at the centre, 1 in the middle of a side.</summary>
    static float Radius(Vector2 at) => 2 * Vector2.Distance(at, new Vector2(0.5f));

    static Sprite White(int edge, Func<float, float> alphaAtRadius) =>
        Make(edge, edge, at => Color.White.WithAlpha(Maths.Clamp01(alphaAtRadius(Radius(at)))));
}
