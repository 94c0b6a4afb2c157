using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// One picture that holds rasters side by side. Each sits in a ring of copies of its own edge pixels, so that filtering at its
/// edge reads what it would read from a picture of its own.
/// </summary>
sealed class TexturePage
{
    internal const int Side = 1024;

    /// <summary>Linear filtering reaches one pixel past the edge; the second keeps neighbours apart when a sprite is turned.</summary>
    internal const int Margin = 2;

    /// <summary>Shelves are cut to heights of whole steps, so that rasters of nearly one height share a shelf.</summary>
    const int ShelfStep = 8;

    readonly Lock guard;
    readonly SKBitmap pixels;
    readonly List<Shelf> shelves = [];
    readonly List<Place> places = [];
    Snapshot? current;

    /// <summary>
    /// The page's own hold on its pixels, and one for each picture of them that Skia keeps: through OpenGL a picture that was
    /// drawn reads the pixels when its frame is flushed, which may be after the page is freed.
    /// </summary>
    int pixelHolds = 1;

    bool freed;

    /// <summary>How many rasters the page has taken, and how many of them its picture shows.</summary>
    int written, shown;

    static long pictures;

    /// <summary>How many pictures of pages have been taken so far: through OpenGL each is a whole page uploaded again.</summary>
    internal static long Pictures => Interlocked.Read(ref pictures);

    /// <summary>An empty page for rasters to share.</summary>
    internal TexturePage(Lock guard)
    {
        this.guard = guard;
        pixels = new SKBitmap(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        pixels.Erase(SKColors.Transparent);
    }

    /// <summary>
    /// Takes a new picture of the page if it has taken rasters since the last, and says whether it did. Through OpenGL that
    /// uploads the whole page again, so it is done once a frame at most, and the pictures that are still lent stay as they were.
    /// </summary>
    internal bool Refresh()
    {
        lock (guard)
        {
            if (shown == written || freed)
                return false;

            current?.Release();
            Interlocked.Increment(ref pixelHolds);
            using var all = pixels.PeekPixels();
            current = new Snapshot(SKImage.FromPixels(all, (_, _) => DropPixelHold()));
            shown = written;
            Interlocked.Increment(ref pictures);
            return true;
        }
    }

    /// <summary>The page's picture until the loan is given back; null while it does not yet show the raster of that stamp.</summary>
    internal Loan? Lend(int stamp)
    {
        lock (guard)
            return current != null && stamp <= shown ? new Loan(current.Hold()) : null;
    }

    /// <summary>Copies a raster into a place that fits it, if the page has one, and stamps it; the caller holds the guard.</summary>
    internal (SKRectI Area, int Stamp)? TryTake(SKImage raster, object owner)
    {
        if (FreePlace(raster.Width + 2 * Margin, raster.Height + 2 * Margin, owner) is not { } place)
            return null;

        var area = SKRectI.Create(place.Left + Margin, place.Top + Margin, raster.Width, raster.Height);
        using (var all = pixels.PeekPixels())
        using (var target = all.ExtractSubset(area))
            raster.ReadPixels(target);

        Extrude(area);
        return (area, ++written);
    }

    /// <summary>
    /// Gives up the place of a raster that is let go, so that the next raster that fits takes it without waiting for the
    /// collector; the caller holds the guard. A shelf whose every place is given up goes too, and its rows are cut again to
    /// the height of whatever comes next: the rasters of one scene are not all of the heights of the next.
    /// </summary>
    internal void Release(SKRectI area)
    {
        var index = places.FindIndex(place => (place.Area.Left + Margin, place.Area.Top + Margin) == (area.Left, area.Top));
        if (index < 0)
            return;

        places[index] = places[index] with { Owner = null };
        CutIfEmpty(places[index].Area.Top);
    }

    /// <summary>
    /// Cuts every shelf whose places have all been given up or lost their rasters to the collector, which gives up no place
    /// itself; the caller holds the guard.
    /// </summary>
    internal void CutEmptyShelves()
    {
        foreach (var top in shelves.Select(shelf => shelf.Top).ToList())
            CutIfEmpty(top);
    }

    void CutIfEmpty(int top)
    {
        if (places.TrueForAll(place => place.Area.Top != top || place.Owner?.TryGetTarget(out _) != true))
        {
            places.RemoveAll(place => place.Area.Top == top);
            shelves.RemoveAll(shelf => shelf.Top == top);
        }
    }

    /// <summary>Whether every place has been given up or has lost its raster to the collector; the caller holds the guard.</summary>
    internal bool Unused => places.TrueForAll(place => place.Owner?.TryGetTarget(out _) != true);

    /// <summary>
    /// Gives back the page's picture and, once Skia has done with every picture of it, its pixels; the caller holds the guard,
    /// and has taken the page out of use, so that nothing takes a place on it again. A raster that still knows its old place
    /// finds nothing to borrow and draws from its own picture.
    /// </summary>
    internal void Free()
    {
        freed = true;
        current?.Release();
        current = null;
        DropPixelHold();
    }

    void DropPixelHold()
    {
        if (Interlocked.Decrement(ref pixelHolds) == 0)
            pixels.Dispose();
    }

    /// <summary>The place of a raster whose drawing is gone, or else the end of a shelf, or a new shelf.</summary>
    SKRectI? FreePlace(int width, int height, object owner)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var place = ReusedPlace(width, height) ?? ShelfPlace(width, height, shelfHeight);
        if (place is not { } found)
            return null;

        places.RemoveAll(old => old.Area == found);
        places.Add(new Place(found, new WeakReference<object>(owner)));
        return found;
    }

    SKRectI? ShelfPlace(int width, int height, int shelfHeight)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Height < height + 2 * ShelfStep && shelf.Used + width <= Side)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return SKRectI.Create(shelf.Used, shelf.Top, width, shelf.Height);
            }
        }

        if (FreeRows(shelfHeight) is not { } top)
            return null;

        var below = shelves.FindIndex(shelf => shelf.Top > top);
        shelves.Insert(below < 0 ? shelves.Count : below, new Shelf(top, shelfHeight, width));
        return SKRectI.Create(0, top, width, shelfHeight);
    }

    /// <summary>The top of the highest gap between shelves, kept in order from the top, that is this tall.</summary>
    int? FreeRows(int height)
    {
        var top = 0;
        foreach (var shelf in shelves)
        {
            if (shelf.Top - top >= height)
                return top;
            top = shelf.Top + shelf.Height;
        }

        return Side - top >= height ? top : null;
    }

    /// <summary>A place that is no more than four times as large as needed, so that a small raster leaves a large one room.</summary>
    SKRectI? ReusedPlace(int width, int height)
    {
        foreach (var place in places)
        {
            var area = place.Area;
            var fits = area.Width >= width && area.Height >= height && area.Width * area.Height <= 4 * width * height;
            if (fits && place.Owner?.TryGetTarget(out _) != true)
                return area;
        }

        return null;
    }

    /// <summary>Repeats the outermost pixels of an area over the margin round it, as filtering clamps at a picture's edge.</summary>
    void Extrude(SKRectI area)
    {
        var stride = pixels.RowBytes / sizeof(uint);
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = all.Slice(y * stride, Side);
            row[(area.Left - Margin)..area.Left].Fill(row[area.Left]);
            row[area.Right..(area.Right + Margin)].Fill(row[area.Right - 1]);
        }

        var (left, width) = (area.Left - Margin, area.Width + 2 * Margin);
        for (var step = 1; step <= Margin; step++)
        {
            all.Slice(area.Top * stride + left, width).CopyTo(all.Slice((area.Top - step) * stride + left, width));
            all.Slice((area.Bottom - 1) * stride + left, width).CopyTo(all.Slice((area.Bottom - 1 + step) * stride + left, width));
        }
    }

    /// <summary>A row of places of one height, filled from the left.</summary>
    readonly record struct Shelf(int Top, int Height, int Used);

    /// <summary>
    /// A place with its margin, and the raster in it; once that is let go or collected (no owner, or a dead one), another may
    /// have it.
    /// </summary>
    readonly record struct Place(SKRectI Area, WeakReference<object>? Owner);

    /// <summary>A picture of the page, disposed once the page has moved on and nothing draws from it.</summary>
    internal sealed class Snapshot(SKImage image)
    {
        int holds = 1;

        public SKImage Image => image;

        public Snapshot Hold()
        {
            Interlocked.Increment(ref holds);
            return this;
        }

        public void Release()
        {
            if (Interlocked.Decrement(ref holds) == 0)
                image.Dispose();
        }
    }

    internal readonly struct Loan(Snapshot snapshot) : IDisposable
    {
        public SKImage Image => snapshot.Image;

        public void Dispose() => snapshot.Release();
    }
}
