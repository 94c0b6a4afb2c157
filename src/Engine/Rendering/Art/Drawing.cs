using System.Collections.Concurrent;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// An immutable vector picture, which keeps a raster for each scale at which it has been shown. It can be shared between
/// threads and stages.
/// </summary>
/// <remarks>
/// A raster is kept while the scenes ask for it: one that neither the scene being left nor the scene before it has asked for,
/// nor anything in the last 2 s, is let go when the next scene loads, and rasterised again if it is asked for later. So the
/// rasters, and the page places they hold, grow with the pictures of the last two scenes, and not with every picture that the
/// process has ever shown; the 2 s keep the pictures of a stage that goes on drawing while another in the process loads its
/// scenes. Those 2 s are the machine's own time, not a stage's clock: drawings are shared by every stage of the process, and
/// a stage's clock may be stepped or scaled. A raster let go gives up its page place at once, but is not disposed, since
/// another thread may be drawing it; its picture goes with the collector.
/// </remarks>
/// <param name="paint">Paints the picture about its pivot, y up.</param>
public sealed class Drawing(Vector2 size, Vector2 pivot, Border border, Action<SKCanvas> paint)
{
    /// <summary>Scales are rounded up to a ladder, so that a zoom needs a few rasters and not one for each frame.</summary>
    internal const float RungsPerDoubling = 4;
    const float RungTolerance = 0.1f;
    const float SmallestScale = 0.125f;
    const float RungMargin = 0.001f;
    const int LongestEdge = 4096;

    /// <summary>Every drawing that has made a raster, for <see cref="ForgetUnused"/> to reach.</summary>
    static readonly List<WeakReference<Drawing>> rasterised = [];
    static readonly Lock rasterisedGuard = new();

    const long KeptMilliseconds = 2_000;

    /// <summary>When the last two scenes were loaded, the earlier first; a raster keeps the time at which it was last asked for.</summary>
    static (long Earlier, long Later) loads = (long.MinValue, long.MinValue);

    readonly ConcurrentDictionary<(int Width, int Height), Raster> rasters = new();

    static long made, madeTicks;

    /// <summary>1 once the drawing is in <see cref="rasterised"/>.</summary>
    int listed;

    /// <summary>The raster asked for last, which knows the scales that certainly ask for it again.</summary>
    Raster? last;

    /// <summary>How many rasters every drawing has made so far, and the time that took, in <see cref="System.Diagnostics.Stopwatch"/> ticks.</summary>
    internal static (long Made, long Ticks) Rasterised => (Interlocked.Read(ref made), Interlocked.Read(ref madeTicks));

    public Vector2 Size => size;

    /// <summary>The point that stands on the node's position, from 0 to 1, y up.</summary>
    public Vector2 Pivot => pivot;

    public Border Border => border;

    /// <summary>Paints the shapes themselves, about the pivot. This is slow; <see cref="Draw"/> is for every frame.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Draws a raster about the pivot, between pixels where it falls there, so that slow motion stays smooth.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        var raster = Raster(canvas.PixelsPerUnit());
        var target = SKRect.Create(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        Blitter.DrawSmooth(canvas, raster, SKRect.Create(raster.Width, raster.Height), target, Tinting.Paint(tint));
    }

    /// <summary>The same through the pen, under a matrix that it composed.</summary>
    internal void Draw(SpritePen pen, in Matrix3x2 matrix, Color tint)
    {
        var raster = Raster(SkiaExtensions.PixelsPerUnit(matrix));
        var target = SKRect.Create(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        Blitter.DrawSmooth(pen, matrix, raster, SKRect.Create(raster.Width, raster.Height), target, Tinting.Paint(tint));
    }

    /// <summary>A raster with at least about this many pixels for each unit of the drawing.</summary>
    public Raster Raster(Vector2 scale)
    {
        // A drawing is mostly shown at scales of one rung frame after frame, even while it grows or shrinks a little, so the
        // last raster stands for the scales well within its rung without working the rung out again.
        if (last is { } known && known.Holds(scale))
        {
            known.AskedAt = Environment.TickCount64;
            return known;
        }

        var rungs = new Vector2(Rung(scale.X), Rung(scale.Y));
        var raster = rasters.GetOrAdd(
            (Pixels(size.X, rungs.X), Pixels(size.Y, rungs.Y)),
            static (pixels, made) => made.Drawing.Rasterise(pixels.Width, pixels.Height, made.Rungs),
            (Drawing: this, Rungs: rungs));
        raster.AskedAt = Environment.TickCount64;
        last = raster;
        return raster;
    }

    /// <summary>
    /// Lets go of every raster that neither the scene being left nor the one before it has asked for, nor anything for a while;
    /// called as a scene loads.
    /// </summary>
    internal static void ForgetUnused() => ForgetUnused(Environment.TickCount64, KeptMilliseconds);

    /// <param name="now">The time of the load, in the milliseconds of <see cref="Environment.TickCount64"/>.</param>
    internal static void ForgetUnused(long now, long keptMilliseconds)
    {
        lock (rasterisedGuard)
        {
            // The scene before the one being left began at the earlier of the last two loads.
            var oldestKept = Math.Min(loads.Earlier, now - keptMilliseconds);
            loads = (loads.Later, now);
            rasterised.RemoveAll(entry => !entry.TryGetTarget(out _));
            foreach (var entry in rasterised)
            {
                if (entry.TryGetTarget(out var drawing))
                    drawing.Forget(oldestKept);
            }
        }

        TextureAtlas.Shared.Sweep();
    }

    void Forget(long oldestKept)
    {
        foreach (var entry in rasters)
        {
            if (entry.Value.AskedAt < oldestKept && rasters.TryRemove(entry))
            {
                if (last == entry.Value)
                    last = null;
                entry.Value.LetGo();
            }
        }
    }

    static float Rung(float scale) => MathF.Ceiling(MathF.Log2(MathF.Max(scale, SmallestScale)) * RungsPerDoubling - RungTolerance);

    static int Pixels(float units, float rung) => Math.Clamp((int)MathF.Round(units * MathF.Pow(2, rung / RungsPerDoubling)), 1, LongestEdge);

    /// <summary>
    /// The scales of a rung lie above the first bound and up to the second; a margin inside them keeps off the bounds, where
    /// the rounding of the logarithm could give the next rung.
    /// </summary>
    static float Least(float rung) => MathF.Pow(2, (rung - 1 + RungTolerance) / RungsPerDoubling) * (1 + RungMargin);

    static float Most(float rung) => MathF.Pow(2, (rung + RungTolerance) / RungsPerDoubling) * (1 - RungMargin);

    Raster Rasterise(int width, int height, Vector2 rungs)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Translate(0, height);
        canvas.Scale(width / size.X, -height / size.Y);
        canvas.Translate(pivot.X * size.X, pivot.Y * size.Y);
        paint(canvas);
        if (Interlocked.Exchange(ref listed, 1) == 0)
        {
            lock (rasterisedGuard)
                rasterised.Add(new WeakReference<Drawing>(this));
        }

        var raster = new Raster(surface.Snapshot(), shares: true)
        {
            Scales = (new Vector2(Least(rungs.X), Least(rungs.Y)), new Vector2(Most(rungs.X), Most(rungs.Y))),
        };
        Interlocked.Increment(ref made);
        Interlocked.Add(ref madeTicks, System.Diagnostics.Stopwatch.GetTimestamp() - started);
        return raster;
    }

}
