using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Draws a stage. The window and the tests' photographs both come through here.</summary>
public sealed class Renderer
{
    internal static readonly Color EmptyBackground = Color.Hex("#24123f");

    static readonly float HalfRungDown = MathF.Pow(2, -0.5f / Drawing.RungsPerDoubling);

    readonly List<Entry> live = [];
    readonly List<(Node Node, float Smallest, float Largest)> rehearsals = [];
    readonly SpritePen pen = new();
    long births;

    public static Renderer Current => Stage.Current.Service<Renderer>();

    internal List<Camera> Cameras { get; } = [];

    /// <summary>How many drawables a frame goes through, shown or not; the benchmarks hold a frame against as many sprites.</summary>
    public int Count => live.Count;

    /// <summary>Fills a canvas of the screen's size. A drawable that fails is logged, and the rest is still drawn.</summary>
    public void Draw(SKCanvas canvas)
    {
        var camera = Camera.Main;
        var screen = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        var world = Camera.WorldToScreenMatrix(camera) * screen;
        var background = (camera?.Background ?? EmptyBackground).WithAlpha(1).ToSkia();

        TextureAtlas.Shared.Refresh();
        Sort();
        var through = pen.Begin(canvas) ? pen : null;
        var onCard = Raster.OnCard(canvas);
        if (onCard)
            Raster.NextCardFrame();
        canvas.Clear(background);
        var (screenHeld, worldHeld) = (SpritePen.Compose(Matrix3x2.Identity, screen), SpritePen.Compose(Matrix3x2.Identity, world));
        for (var i = 0; i < live.Count; i++)
        {
            var overlay = live[i].Depth.IsOverlay;
            // Only through a graphics card do a drawable's rasters share pages, and so need to be kept together.
            if (onCard)
                Raster.BeginGroup();
            Draw(canvas, through, live[i].Drawable, overlay ? screen : world, overlay ? screenHeld : worldHeld);
            if (onCard)
                Raster.EndGroup();
        }
        through?.End();

        if (rehearsals.Count > 0)
            DrawRehearsals(canvas, screen, world);
    }

    /// <summary>
    /// Draws a hidden subtree once, with the next frame, onto a surface of its own that is never shown: the pictures that it
    /// shows are then rasterised, and in the window uploaded, before it first appears. A subtree destroyed before then is
    /// skipped, and let go of even where no frame is drawn.
    /// </summary>
    public void Rehearse(Node hidden) => Rehearse(hidden, 1, 1);

    /// <summary>
    /// The same, at every rung of scale from <paramref name="largest"/> down to <paramref name="smallest"/> times its own: for
    /// a subtree that grows into view, whose pictures would otherwise be rasterised anew in each frame of its growth.
    /// </summary>
    public void Rehearse(Node hidden, float smallest, float largest)
    {
        rehearsals.RemoveAll(rehearsal => rehearsal.Node.IsDestroyed);
        rehearsals.Add((hidden, smallest, largest));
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
        foreach (var (node, smallest, largest) in rehearsals.Where(rehearsal => !rehearsal.Node.IsDestroyed))
        {
            try
            {
                if (smallest == 1 && largest == 1)
                {
                    Raster.PlacingAtOnce(() => Rehearse(canvas, node, screen, world));
                    continue;
                }

                // Half a rung apart, so that every rung between the two is met by every picture in the subtree. The rasters
                // of a growth are drawn for a frame or two each, so they take no places on pages until they are drawn longer.
                for (var scale = largest; scale >= smallest; scale *= HalfRungDown)
                {
                    var about = Matrix3x2.CreateScale(scale, new Vector2(size.Width, size.Height) / 2);
                    Rehearse(canvas, node, screen * about, world * about);
                }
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

    /// <summary>
    /// Through the pen where the drawable has that way, with <paramref name="held"/> what the canvas would hold after
    /// concatenating <paramref name="space"/>; otherwise in a saved state of the canvas.
    /// </summary>
    static void Draw(SKCanvas canvas, SpritePen? pen, Drawable drawable, Matrix3x2 space, in Matrix3x2 held)
    {
        if (pen != null)
        {
            try
            {
                if (drawable.Draw(pen, held))
                    return;
            }
            catch (Exception failure)
            {
                Log.Error($"{drawable}: {failure}");
                pen.Recover();
                return;
            }

            pen.Plain();
        }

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

    /// <summary>By insertion, since the list is all but sorted from the frame before.</summary>
    void Sort()
    {
        var entries = CollectionsMarshal.AsSpan(live);
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i] with { Depth = entries[i].Drawable.Depth };
            var place = i;
            for (; place > 0 && entries[place - 1].Depth.CompareTo(entry.Depth) > 0; place--)
                entries[place] = entries[place - 1];
            entries[place] = entry;
        }
    }

    readonly record struct Entry(Drawable Drawable, (bool IsOverlay, int Layer, int Order, long Birth) Depth);
}
