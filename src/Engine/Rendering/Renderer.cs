using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Draws a stage. The window and the tests' photographs both come through here.</summary>
public sealed class Renderer
{
    internal static readonly Color EmptyBackground = Color.Hex("#24123f");

    /// <summary>A drawable is cut into at most so many rectangles around what hides it, or drawn whole.</summary>
    const int MostPieces = 4;

    /// <summary>Cutting breaks the drawing of neighbours together, so it is done only where it saves at least this share.</summary>
    const float LeastHiddenShare = 0.25f;

    readonly List<Entry> live = [];
    readonly List<SKRectI> covers = [];
    readonly List<SKRectI> pieces = [];
    readonly List<Node> rehearsals = [];
    long births;

    public static Renderer Current => Stage.Current.Service<Renderer>();

    internal List<Camera> Cameras { get; } = [];

    /// <summary>How many drawables a frame goes through, shown or not; the benchmarks hold a frame against as many sprites.</summary>
    public int Count => live.Count;

    /// <summary>
    /// Whether a drawable wholly under opaque pictures is left out, and one partly under them drawn only where it shows. The
    /// pixels are the same either way.
    /// </summary>
    internal bool SkipsHidden { get; set; } = true;

    /// <summary>In the last frame: how many drawables were left out, and how many drawn only in part.</summary>
    internal (int Skipped, int Cut) Hidden { get; private set; }

    /// <summary>Fills a canvas of the screen's size. A drawable that fails is logged, and the rest is still drawn.</summary>
    public void Draw(SKCanvas canvas)
    {
        var camera = Camera.Main;
        var screen = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        var world = Camera.WorldToScreenMatrix(camera) * screen;
        canvas.Clear((camera?.Background ?? EmptyBackground).WithAlpha(1).ToSkia());

        TextureAtlas.Shared.Refresh();
        Sort();
        var device = canvas.TotalMatrix;
        Hidden = default;
        if (SkipsHidden)
            FindHidden(canvas.DeviceClipBounds, device, screen, world);

        for (var i = 0; i < live.Count; i++)
        {
            var entry = live[i];
            var space = entry.Depth.IsOverlay ? screen : world;
            if (entry.Pieces == Whole)
                Draw(canvas, entry.Drawable, space);
            for (var piece = entry.FirstPiece; piece < entry.FirstPiece + entry.Pieces; piece++)
                Draw(canvas, entry.Drawable, space, device, pieces[piece]);
        }

        if (rehearsals.Count > 0)
            DrawRehearsals(canvas, screen, world);
    }

    /// <summary>
    /// Draws a hidden subtree once, with the next frame, onto a surface of its own that is never shown: the pictures that it
    /// shows are then rasterised, and in the window uploaded, before it first appears. A subtree destroyed before then is
    /// skipped, and let go of even where no frame is drawn.
    /// </summary>
    public void Rehearse(Node hidden)
    {
        rehearsals.RemoveAll(node => node.IsDestroyed);
        rehearsals.Add(hidden);
    }

    /// <summary>What the screen shows now, drawn on the CPU.</summary>
    public SKImage Photograph()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Writes what the screen shows now to a PNG file.</summary>
    public void Photograph(string file)
    {
        using var image = Photograph();
        image.SavePng(file);
    }

    internal long NextBirth() => births++;

    void DrawRehearsals(SKCanvas shown, Matrix3x2 screen, Matrix3x2 world)
    {
        var size = new SKImageInfo(Math.Max(Screen.Width, 1), Math.Max(Screen.Height, 1));
        using var surface = (shown.Context is { } graphics ? SKSurface.Create(graphics, true, size) : null) ?? SKSurface.Create(size);
        var canvas = surface.Canvas;
        foreach (var node in rehearsals.Where(node => !node.IsDestroyed))
        {
            try
            {
                Rehearse(canvas, node, screen, world);
            }
            catch (Exception failure)
            {
                Log.Error($"Rehearsing {node.Name}: {failure}");
            }
        }

        rehearsals.Clear();
        surface.Flush();
    }

    /// <summary>A subtree of a canvas is painted as its canvas paints it; elsewhere each drawable in it draws itself.</summary>
    static void Rehearse(SKCanvas canvas, Node node, Matrix3x2 screen, Matrix3x2 world)
    {
        if (Canvas.RootOf(node) is { } root)
        {
            canvas.ResetMatrix();
            canvas.Concat(root.IsOverlay ? screen : world);
            new CanvasPainter(canvas).Paint(node, 1);
            return;
        }

        foreach (var drawable in node.GetAllInChildren<Drawable>(includeHidden: true))
        {
            canvas.ResetMatrix();
            canvas.Concat(drawable.IsOverlay ? screen : world);
            drawable.Draw(canvas);
        }
    }

    internal void Add(Drawable drawable) => live.Add(new Entry(drawable, default));

    internal void Remove(Drawable drawable)
    {
        for (var i = live.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(live[i].Drawable, drawable))
                live.RemoveAt(i);
        }
    }

    static void Draw(SKCanvas canvas, Drawable drawable, Matrix3x2 space)
    {
        var saved = canvas.Save();
        try
        {
            canvas.Concat(space);
            drawable.Draw(canvas);
        }
        catch (Exception failure)
        {
            Log.Error($"{drawable}: {failure}");
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws only within a rectangle of device pixels.</summary>
    static void Draw(SKCanvas canvas, Drawable drawable, Matrix3x2 space, SKMatrix device, SKRectI piece)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(piece);
        canvas.SetMatrix(device);
        Draw(canvas, drawable, space);
        canvas.Restore();
    }

    /// <summary>
    /// From the front back, gathers the rectangles that opaque pictures paint over, and marks what lies under them: left out
    /// when wholly hidden, cut into the pieces that show when that saves enough, and otherwise drawn whole.
    /// </summary>
    void FindHidden(SKRectI shown, SKMatrix device, Matrix3x2 screen, Matrix3x2 world)
    {
        var (skipped, cut) = (0, 0);
        covers.Clear();
        pieces.Clear();
        var entries = CollectionsMarshal.AsSpan(live);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref var entry = ref entries[i];
            var space = device.PreConcat((entry.Depth.IsOverlay ? screen : world).ToSkia());
            if (entry.Drawable.Footprint(space) is not (var touched, var changed, var hides))
                continue;

            touched.Intersect(shown);
            changed.Intersect(shown);
            if (touched.Width > 0 && touched.Height > 0 && (covers.Count > 0 || changed != touched))
            {
                var first = pieces.Count;
                if (!Cut(changed, touched))
                {
                    pieces.RemoveRange(first, pieces.Count - first);
                }
                else
                {
                    (entry.FirstPiece, entry.Pieces) = (first, pieces.Count - first);
                    if (entry.Pieces == 0)
                        skipped++;
                    else
                        cut++;
                }
            }

            if (hides.Width > 0 && hides.Height > 0)
                Cover(hides);
        }

        Hidden = (skipped, cut);
    }

    /// <summary>
    /// Adds to the pieces what shows past the covers of the area that a drawing changes; false where that is too many pieces, or
    /// saves too little of the area that it touches.
    /// </summary>
    bool Cut(SKRectI area, SKRectI touched)
    {
        var first = pieces.Count;
        Keep(area);
        foreach (var cover in covers)
        {
            for (var piece = pieces.Count - 1; piece >= first; piece--)
            {
                var whole = pieces[piece];
                if (!whole.IntersectsWith(cover))
                    continue;

                pieces.RemoveAt(piece);
                var middle = SKRectI.Intersect(whole, cover);
                Keep(new SKRectI(whole.Left, whole.Top, whole.Right, middle.Top));
                Keep(new SKRectI(whole.Left, middle.Bottom, whole.Right, whole.Bottom));
                Keep(new SKRectI(whole.Left, middle.Top, middle.Left, middle.Bottom));
                Keep(new SKRectI(middle.Right, middle.Top, whole.Right, middle.Bottom));
            }

            if (pieces.Count - first > MostPieces)
                return false;
        }

        long left = 0;
        for (var piece = first; piece < pieces.Count; piece++)
            left += (long)pieces[piece].Width * pieces[piece].Height;
        return left <= (1 - LeastHiddenShare) * touched.Width * touched.Height;
    }

    void Keep(SKRectI piece)
    {
        if (piece.Width > 0 && piece.Height > 0)
            pieces.Add(piece);
    }

    /// <summary>Adds a hidden rectangle, joined with those it lines up with, so that a floor of tiles becomes one.</summary>
    void Cover(SKRectI area)
    {
        for (var i = covers.Count - 1; i >= 0; i--)
        {
            var cover = covers[i];
            var inRow = cover.Top == area.Top && cover.Bottom == area.Bottom && cover.Left <= area.Right && area.Left <= cover.Right;
            var inColumn = cover.Left == area.Left && cover.Right == area.Right && cover.Top <= area.Bottom && area.Top <= cover.Bottom;
            if (cover.Contains(area))
                return;
            if (!inRow && !inColumn && !area.Contains(cover))
                continue;

            covers.RemoveAt(i);
            area = SKRectI.Union(cover, area);
            i = covers.Count;
        }

        covers.Add(area);
    }

    /// <summary>By insertion, since the list is all but sorted from the frame before.</summary>
    void Sort()
    {
        var entries = CollectionsMarshal.AsSpan(live);
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i] with { Depth = entries[i].Drawable.Depth, Pieces = Whole };
            var place = i;
            for (; place > 0 && entries[place - 1].Depth.CompareTo(entry.Depth) > 0; place--)
                entries[place] = entries[place - 1];
            entries[place] = entry;
        }
    }

    /// <summary>Pieces of an entry drawn whole, rather than cut or left out.</summary>
    const int Whole = -1;

    /// <summary>A drawable, where it stands in the frame, and which of the frame's pieces it is drawn in.</summary>
    record struct Entry(Drawable Drawable, (bool IsOverlay, int Layer, int Order, long Birth) Depth, int FirstPiece = 0, int Pieces = Whole);
}
