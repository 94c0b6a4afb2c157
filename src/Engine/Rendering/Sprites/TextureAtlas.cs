using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// Packs rasters into shared pages for drawing through a graphics card. There each picture is a texture of its own, and
/// sprites that come from one texture are drawn together, so a frame whose sprites share a few pages costs far less than one
/// whose sprites each have their own. A raster too large to share is drawn from its own picture.
/// </summary>
/// <remarks>
/// Pages are never freed, but their places are reused: the place of a raster that its drawing has let go, or that has been
/// collected, goes to the next raster that fits in it, so the pages grow with the rasters in use at one time, and not with
/// every raster ever made.
/// </remarks>
sealed class TextureAtlas
{
    /// <summary>A raster that takes more than a quarter of a page's side would leave too little room beside it.</summary>
    const int LargestShared = TexturePage.Side / 4;

    readonly Lock guard = new();
    readonly List<TexturePage> pages = [];

    public static TextureAtlas Shared { get; } = new();

    /// <summary>Copies a raster onto a page, where it stays as long as <paramref name="owner"/> lives; null when it is too large.</summary>
    public (TexturePage Page, SKRectI Area, int Stamp)? Place(SKImage raster, object owner)
    {
        if (Math.Max(raster.Width, raster.Height) + 2 * TexturePage.Margin > LargestShared)
            return null;

        lock (guard)
        {
            foreach (var page in pages)
            {
                if (page.TryTake(raster, owner) is { } taken)
                    return (page, taken.Area, taken.Stamp);
            }

            var fresh = new TexturePage(guard);
            pages.Add(fresh);
            var (area, stamp) = fresh.TryTake(raster, owner)!.Value;
            return (fresh, area, stamp);
        }
    }

    /// <summary>Frees a place that <see cref="Place"/> gave, for the next raster that fits.</summary>
    public void Release(TexturePage page, SKRectI area)
    {
        lock (guard)
            page.Release(area);
    }

    /// <summary>Lets the pages show what they took since the last frame; a raster that a page does not show yet is drawn from its own.</summary>
    public void Refresh()
    {
        lock (guard)
        {
            foreach (var page in pages)
                page.Refresh();
        }
    }
}
