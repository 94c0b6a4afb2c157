using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// A picture in pixels at one size, top row first. On the CPU it is drawn from a picture of its own, as the tests photograph
/// it; through a graphics card it is drawn from a place on a shared page, which it takes the first time it is drawn there and
/// draws from once the page has been refreshed.
/// </summary>
public sealed class Raster : IDisposable
{
    /// <summary>The canvas that was drawn on last on this thread, and whether it draws through a graphics card.</summary>
    [ThreadStatic]
    static (SKCanvas? Canvas, bool OnCard) lastCanvas;

    readonly SKImage image;
    readonly bool shares;
    Placed? placed;
    volatile bool sought;

    /// <param name="shares">Whether it may take a place on a page; pixels that are rewritten keep a texture of their own.</param>
    internal Raster(SKImage image, bool shares)
    {
        this.image = image;
        this.shares = shares;
    }

    /// <summary>When its drawing was last asked for it, in the milliseconds of <see cref="Environment.TickCount64"/>; see <see cref="Drawing"/>.</summary>
    internal long AskedAt { get; set; }

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>Stretches a part of the raster, in its own pixels, over the target.</summary>
    public void Draw(SKCanvas canvas, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint? paint)
    {
        if (!shares || !OnCard(canvas) || Place() is not { } place || place.Page.Lend(place.Stamp) is not { } loan)
        {
            canvas.DrawImage(image, source, target, sampling, paint);
            return;
        }

        using (loan)
        {
            source.Offset(place.Area.Left, place.Area.Top);
            canvas.DrawImage(loan.Image, source, target, sampling, paint);
        }
    }

    public bool ReadPixels(SKPixmap target) => image.ReadPixels(target);

    public SKData Encode() => image.Encode();

    /// <summary>Draws the whole raster in its own pixels, for copying at another size.</summary>
    public void Paint(SKCanvas canvas, SKRect target, SKSamplingOptions sampling) => canvas.DrawImage(image, target, sampling);

    public void Dispose() => image.Dispose();

    /// <summary>
    /// Gives up its place on a page, once its drawing no longer keeps it; from then on it is drawn from its own picture, until
    /// the collector takes it. Places are lent only through a graphics card, on the thread that draws in the window, which is
    /// also the one that loads scenes and so lets rasters go.
    /// </summary>
    internal void LetGo()
    {
        lock (image)
        {
            if (placed is { } place)
                TextureAtlas.Shared.Release(place.Page, place.Area);
            placed = null;
            sought = true;
        }
    }

    static bool OnCard(SKCanvas canvas)
    {
        if (!ReferenceEquals(lastCanvas.Canvas, canvas))
            lastCanvas = (canvas, canvas.Context != null);
        return lastCanvas.OnCard;
    }

    /// <summary>The place on a page, sought once; null for a raster too large to share, or let go.</summary>
    Placed? Place()
    {
        if (sought)
            return placed;

        lock (image)
        {
            if (!sought && TextureAtlas.Shared.Place(image, this) is { } taken)
                placed = new Placed(taken.Page, taken.Area, taken.Stamp);
            sought = true;
        }

        return placed;
    }

    /// <summary>A reference, so that a thread that draws reads the whole place or none of it.</summary>
    sealed record Placed(TexturePage Page, SKRectI Area, int Stamp);
}
