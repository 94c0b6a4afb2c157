using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// A picture in pixels at one size, top row first. On the CPU it is drawn from a picture of its own, as the tests photograph
/// it; through a graphics card it is drawn from a place on a shared page, which it takes the first time it is drawn there and
/// draws from once the page has been refreshed.
/// </summary>
/// <remarks>
/// The graphics card draws what comes from one texture one after another in one go, and a change of page starts a draw of its
/// own; so the rasters that one drawable draws (the parts of a figure, the pictures of a panel) are kept on one page. A raster
/// takes its place on the page that its drawable drew from last, where that has room, and once the drawable is drawn, those
/// of its rasters that lie elsewhere move to the page that holds most of them, where that has room. A raster tries to move
/// once at most, so that one that two drawables share does not go back and forth between their pages, and one that finds no
/// room costs no search in every frame after. On the CPU nothing of this happens, and what is drawn is the same either way.
/// </remarks>
public sealed class Raster : IDisposable
{
    /// <summary>No drawable draws more rasters than this; what a drawable draws beyond it is not gathered.</summary>
    const int LargestGroup = 64;

    /// <summary>
    /// A raster takes a place on a page only once it has been drawn in this many frames in a row. Each page that takes a raster
    /// is uploaded again whole, 4 MB; a drawing that grows or shrinks (a blast, a popup's entrance) makes a raster at each rung
    /// it passes and draws it for a frame or two, each time it grows, so placing those cost several pages' uploads a frame and
    /// saved nothing.
    /// </summary>
    const int FramesInRowBeforePlacing = 4;

    /// <summary>Frames drawn through a graphics card on this thread, and whether the rasters drawn now are placed at once.</summary>
    [ThreadStatic]
    static long cardFrames;

    [ThreadStatic]
    static bool placingAtOnce;

    /// <summary>The canvas that was drawn on last on this thread, and whether it draws through a graphics card.</summary>
    [ThreadStatic]
    static (SKCanvas? Canvas, bool OnCard) lastCanvas;

    /// <summary>The rasters on pages that the drawable being drawn on this thread has drawn; null between drawables.</summary>
    [ThreadStatic]
    static List<Raster>? group;

    [ThreadStatic]
    static List<Raster>? spareGroup;

    readonly SKImage image;
    readonly bool shares;
    Placed? placed;
    volatile bool sought;
    bool moved;

    /// <summary>The frame through a graphics card in which it was last drawn, and in how many frames in a row up to that.</summary>
    long lastDrawn = -1;
    int framesInRow;

    /// <param name="shares">Whether it may take a place on a page; pixels that are rewritten keep a texture of their own.</param>
    internal Raster(SKImage image, bool shares)
    {
        this.image = image;
        this.shares = shares;
        (Width, Height) = (image.Width, image.Height);
    }

    /// <summary>The scales, between the bounds, that certainly ask its drawing for it; none for a raster of pixels.</summary>
    internal (Vector2 Least, Vector2 Most) Scales { get; init; }

    /// <summary>When its drawing was last asked for it, in the milliseconds of <see cref="Environment.TickCount64"/>; see <see cref="Drawing"/>.</summary>
    internal long AskedAt { get; set; }

    /// <summary>Kept, since every sprite asks for it and the picture's own answer is a call into the drawing library.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Stretches a part of the raster, in its own pixels, over the target.</summary>
    public void Draw(SKCanvas canvas, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint? paint)
    {
        var found = shares && OnCard(canvas) ? Place() : null;
        if (found != null && group is { Count: < LargestGroup })
            group.Add(this);
        if (found is not { } place || place.Page.Lend(place.Stamp) is not { } loan)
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

    /// <summary>Whether its drawing, asked for this scale, certainly gives it.</summary>
    internal bool Holds(Vector2 scale) =>
        scale.X > Scales.Least.X && scale.X < Scales.Most.X && scale.Y > Scales.Least.Y && scale.Y < Scales.Most.Y;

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

    /// <summary>A drawable begins to draw on this thread: the rasters that it draws are kept together.</summary>
    internal static void BeginGroup()
    {
        group = spareGroup ?? [];
        spareGroup = null;
    }

    /// <summary>The drawable is drawn: those of its rasters that lie apart from most of them move to their page.</summary>
    internal static void EndGroup()
    {
        if (group is not { } drawn)
            return;

        if (MostOn(drawn) is { } page)
        {
            foreach (var raster in drawn)
                raster.MoveTo(page);
        }

        drawn.Clear();
        (group, spareGroup) = (null, drawn);
    }

    /// <summary>The page that most of the rasters lie on; null when they all lie on one.</summary>
    static TexturePage? MostOn(List<Raster> rasters)
    {
        if (rasters.Count < 2 || AllOn(rasters, rasters[0].placed?.Page))
            return null;

        var (most, count) = ((TexturePage?)null, 0);
        foreach (var raster in rasters)
        {
            if (raster.placed?.Page is not { } page || page == most)
                continue;

            var on = 0;
            foreach (var other in rasters)
            {
                if (other.placed?.Page == page)
                    on++;
            }

            if (on > count)
                (most, count) = (page, on);
        }

        return most;
    }

    static bool AllOn(List<Raster> rasters, TexturePage? page)
    {
        foreach (var raster in rasters)
        {
            if (raster.placed?.Page != page)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Takes a place on the page, if it has not tried to before and the page has room; it is drawn from its own picture until
    /// the page is refreshed.
    /// </summary>
    void MoveTo(TexturePage page)
    {
        lock (image)
        {
            if (moved || placed is not { } from || from.Page == page)
                return;

            moved = true;
            if (TextureAtlas.Shared.Move(image, this, from.Page, from.Area, page) is { } taken)
                placed = new Placed(page, taken.Area, taken.Stamp);
        }
    }

    /// <summary>A frame through a graphics card begins on this thread.</summary>
    internal static void NextCardFrame() => cardFrames++;

    /// <summary>
    /// While it runs, the rasters drawn on this thread take their places at once: what is drawn ahead of need, out of sight, is
    /// certain to be drawn later.
    /// </summary>
    internal static void PlacingAtOnce(Action draw)
    {
        var before = placingAtOnce;
        placingAtOnce = true;
        try
        {
            draw();
        }
        finally
        {
            placingAtOnce = before;
        }
    }

    /// <summary>
    /// Whether the canvas draws through a graphics card; asked of the library once for each canvas, since its answer is a
    /// new object each time.
    /// </summary>
    internal static bool OnCard(SKCanvas canvas)
    {
        if (!ReferenceEquals(lastCanvas.Canvas, canvas))
            lastCanvas = (canvas, canvas.Context != null);
        return lastCanvas.OnCard;
    }

    /// <summary>
    /// The place on a page, sought once it has been drawn in a few frames in a row; null for a raster too large to share, let go, or
    /// not yet placed. Asked only on the thread that draws through the card.
    /// </summary>
    Placed? Place()
    {
        if (sought)
            return placed;

        if (cardFrames != lastDrawn)
            (framesInRow, lastDrawn) = (cardFrames == lastDrawn + 1 ? framesInRow + 1 : 1, cardFrames);
        if (!placingAtOnce && framesInRow < FramesInRowBeforePlacing)
            return null;

        lock (image)
        {
            var near = group is { Count: > 0 } drawn ? drawn[^1].placed?.Page : null;
            if (!sought && TextureAtlas.Shared.Place(image, this, near) is { } taken)
                placed = new Placed(taken.Page, taken.Area, taken.Stamp);
            sought = true;
        }

        return placed;
    }

    /// <summary>A reference, so that a thread that draws reads the whole place or none of it.</summary>
    sealed record Placed(TexturePage Page, SKRectI Area, int Stamp);
}
