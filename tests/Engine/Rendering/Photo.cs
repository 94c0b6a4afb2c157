using SkiaSharp;

namespace Zelk.Engine.Tests;

/// <summary>What the current stage shows, with its pixels counted from the lower left like the screen's.</summary>
public sealed class Photo : IDisposable
{
    readonly SKImage image = Renderer.Current.Photograph();

    public SKColor this[int x, int y]
    {
        get
        {
            using var pixels = image.PeekPixels();
            return pixels.GetPixelColor(x, image.Height - 1 - y);
        }
    }

    public static string PathOf(string name) => Path.Combine(StageOptions.ShippedAssets, "..", "artifacts", "screens", name + ".png");

    public void Save(string name) => image.SavePng(PathOf(name));

    public void Dispose() => image.Dispose();
}
