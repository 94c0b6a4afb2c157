using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// Packs rasters into shared pages for drawing through a graphics card. There each picture is a texture of its own, and
/// sprites that come from one texture are drawn together, so a frame whose sprites share a few pages costs far less than one
/// whose sprites each have their own. A raster too large to share is drawn from its own picture.
/// </summary>
/// <remarks>
/// Places are reused: the place of a raster that its drawing has let go, or that has been collected, goes to the next raster
/// that fits in it, so the pages grow with the rasters in use at one time, and not with every raster ever made. A page whose
/// last raster is let go, or has been collected by the next scene's load, is freed, its pixels and its texture with it, and a
/// new one is made when the rasters need it again: a scene that once needed one page more than the others does not keep it,
/// 4 MB of pixels and as much of texture, for good.
/// </remarks>
sealed class TextureAtlas
{
    /// <summary>A raster that takes more than a quarter of a page's side would leave too little room beside it.</summary>
    const int LargestShared = TexturePage.Side / 4;

    readonly Lock guard = new();
    readonly List<TexturePage> pages = [];

    /// <summary>Where <see cref="Refresh"/> begins to look, so that pages that took rasters in the same frame take turns.</summary>
    int nextRefreshed;

    public static TextureAtlas Shared { get; } = new();

    /// <summary>
    /// Copies a raster onto a page, where it stays as long as <paramref name="owner"/> lives; null when it is too large. It
    /// goes onto <paramref name="near"/> where that has room, so that it lies beside what is drawn with it, and otherwise onto
    /// the first page that has.
    /// </summary>
    public (TexturePage Page, SKRectI Area, int Stamp)? Place(SKImage raster, object owner, TexturePage? near = null)
    {
        if (Math.Max(raster.Width, raster.Height) + 2 * TexturePage.Margin > LargestShared)
            return null;

        lock (guard)
        {
            if (near != null && pages.Contains(near) && near.TryTake(raster, owner) is { } beside)
                return (near, beside.Area, beside.Stamp);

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

    /// <summary>
    /// Copies a raster that lies at <paramref name="area"/> of <paramref name="from"/> onto <paramref name="to"/>, and frees its
    /// old place as <see cref="Release"/> does; null, and it stays where it is, when that page has no room.
    /// </summary>
    public (SKRectI Area, int Stamp)? Move(SKImage raster, object owner, TexturePage from, SKRectI area, TexturePage to)
    {
        lock (guard)
        {
            if (!pages.Contains(to) || to.TryTake(raster, owner) is not { } taken)
                return null;

            Release(from, area);
            return taken;
        }
    }

    /// <summary>Frees a place that <see cref="Place"/> gave, for the next raster that fits.</summary>
    public void Release(TexturePage page, SKRectI area)
    {
        lock (guard)
        {
            page.Release(area);
            if (page.Unused && pages.Remove(page))
                page.Free();
        }
    }

    /// <summary>
    /// Frees the pages, and cuts the shelves, whose every raster has been let go or collected: a raster whose drawing the
    /// collector took gives up nothing itself, so without this a page that only such rasters held stayed for good. Called as
    /// a scene loads.
    /// </summary>
    public void Sweep()
    {
        lock (guard)
        {
            foreach (var page in pages.Where(page => page.Unused).ToList())
            {
                pages.Remove(page);
                page.Free();
            }

            foreach (var page in pages)
                page.CutEmptyShelves();
        }
    }

    /// <summary>
    /// Lets one page show what it took since it last did, the page after the one refreshed before, so that a frame uploads one
    /// page at most; a raster that its page does not show yet is drawn from its own picture.
    /// </summary>
    public void Refresh()
    {
        lock (guard)
        {
            for (var i = 0; i < pages.Count; i++)
            {
                var page = pages[(nextRefreshed + i) % pages.Count];
                if (page.Refresh())
                {
                    nextRefreshed = (nextRefreshed + i + 1) % pages.Count;
                    return;
                }
            }
        }
    }
}
