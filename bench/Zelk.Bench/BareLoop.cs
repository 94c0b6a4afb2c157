using System.Diagnostics;
using SkiaSharp;

namespace Zelk.Bench;

/// <summary>
/// The least that a frame of so many drawables could cost: a background, then as many filtered, scaled sprites, drawn and
/// shown in the same window and at the same size as the game's frames.
/// </summary>
static class BareLoop
{
    const int Frames = 120;
    const int Warming = 10;

    /// <summary>The frames that one measurement draws, its warming included.</summary>
    public const int FramesDrawn = Frames + Warming;

    /// <summary>
    /// The median milliseconds of a frame whose sprites take turns among <paramref name="pictures"/> pictures. Through OpenGL,
    /// sprites of one picture are drawn together, while each further picture is a texture of its own to switch to.
    /// </summary>
    public static double Measure(WindowTarget window, int sprites, int pictures, int width, int height)
    {
        using var scene = new Scene(sprites, pictures, width, height);
        var times = new List<double>();
        for (var frame = 0; frame < FramesDrawn; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            window.Draw(canvas => scene.Draw(canvas, sprites));
            if (frame >= Warming)
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return times.Median();
    }

    /// <summary>A background and up to so many sprites, each in a place of its own, taking turns among the pictures.</summary>
    public sealed class Scene : IDisposable
    {
        readonly SKImage[] images;
        readonly SKRect[] places;
        readonly SKPaint paint = new();
        readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

        public Scene(int sprites, int pictures, int width, int height)
        {
            images = [.. Enumerable.Range(0, pictures).Select(_ => Sprite())];
            var random = new Random(1);
            places = [.. Enumerable.Range(0, sprites)
                .Select(_ => SKRect.Create(random.Next(width - 80), random.Next(height - 80), 40 + random.Next(40), 40 + random.Next(40)))];
        }

        /// <summary>Clears the canvas and draws the first <paramref name="sprites"/> sprites.</summary>
        public void Draw(SKCanvas canvas, int sprites)
        {
            canvas.Clear(new SKColor(0x24, 0x12, 0x3f));
            for (var i = 0; i < Math.Min(sprites, places.Length); i++)
                canvas.DrawImage(images[i % images.Length], places[i], sampling, paint);
        }

        public void Dispose()
        {
            foreach (var image in images)
                image.Dispose();
            paint.Dispose();
        }
    }

    /// <summary>A round, outlined, shaded drawing of the size that the game rasterises its pictures at.</summary>
    static SKImage Sprite()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var fill = new SKPaint { Color = new SKColor(0xf2, 0xb8, 0x3a), IsAntialias = true };
        using var outline = new SKPaint { Color = new SKColor(0x2b, 0x12, 0x4c), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawCircle(32, 32, 28, fill);
        surface.Canvas.DrawCircle(32, 32, 28, outline);
        return surface.Snapshot();
    }
}
