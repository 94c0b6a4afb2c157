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
    readonly Dictionary<string, int> scenes = [];
    volatile int scene;

    /// <summary>Whether what the thread draws now is the interface, whose pictures share pages with every scene's interface.</summary>
    [ThreadStatic]
    static bool interfacePart;

    public static TextureAtlas Shared { get; } = new();

    /// <summary>The scene whose world takes pages now, from 1; see <see cref="Enter"/>.</summary>
    public int Scene => scene;

    /// <summary>
    /// Whether the drawable that the thread draws now belongs to the interface (a canvas, or what lies in front of the world)
    /// rather than to the world. The world's sprites, figures and effects interleave as they sort by row, so they draw together
    /// only from one page; the interface is drawn in front of them, apart, and its pictures share pages with every scene's.
    /// </summary>
    public static void Drawing(Drawable drawable) => Drawing(drawable.IsOverlay || drawable.Layer >= SortingLayer.Canvas);

    internal static void Drawing(bool isInterface) => interfacePart = isInterface;

    /// <summary>
    /// Gives the world of a scene that loads pages of its own, so that what one frame draws of it comes from few pages and its
    /// sprites are drawn together. A raster on another scene's world page moves to one of this scene's the next time it is
    /// drawn; a page that no raster holds any more goes to the next that needs one.
    /// </summary>
    public void Enter(string name)
    {
        lock (guard)
        {
            if (!scenes.TryGetValue(name, out var id))
                scenes[name] = id = scenes.Count + 1;
            scene = id;
        }
    }

    /// <summary>Copies a raster onto a page, where it stays as long as <paramref name="owner"/> lives; null when it is too large.</summary>
    public (TexturePage Page, SKRectI Area, int Stamp)? Place(SKImage raster, object owner)
    {
        if (Math.Max(raster.Width, raster.Height) + 2 * TexturePage.Margin > LargestShared)
            return null;

        // The interface's pages belong to no scene.
        var owners = interfacePart ? 0 : scene;
        lock (guard)
        {
            foreach (var page in pages)
            {
                if (page.Scene == owners && page.TryTake(raster, owner) is { } taken)
                    return (page, taken.Area, taken.Stamp);
            }

            var fresh = pages.Find(page => page.IsEmpty) ?? Added(new TexturePage(guard));
            fresh.Clear(owners);
            var (area, stamp) = fresh.TryTake(raster, owner)!.Value;
            return (fresh, area, stamp);
        }
    }

    TexturePage Added(TexturePage page)
    {
        pages.Add(page);
        return page;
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
