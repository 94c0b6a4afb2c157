using System.Diagnostics;
using SkiaSharp;
using Zelk.Desktop;

namespace Zelk.Bench;

/// <summary>
/// Wraps a client's frames: times its update, its draw calls recorded without rasterising, and the whole frame rasterised at
/// the screen's size, and counts what the game thread allocates meanwhile. The whole frame is drawn and shown in the game's
/// window when one is given, and on a CPU surface otherwise.
/// </summary>
sealed class FrameMeter(WindowTarget? window = null)
{
    readonly List<Sample> samples = [];
    readonly List<Sample> loopSamples = [];
    SKSurface? surface;

    public bool Recording { get; set; }

    public IReadOnlyList<Sample> Samples => samples;

    /// <summary>
    /// In the window, after each recorded frame, a frame of this bare loop is drawn with as many sprites as that frame had
    /// drawables, so that the two take turns under the same load from elsewhere; null draws none.
    /// </summary>
    public BareLoop.Scene? Turns { get; set; }

    /// <summary>The bare loop's frames drawn in turns, one for each recorded frame, timed and counted as those are.</summary>
    public IReadOnlyList<Sample> LoopSamples => loopSamples;

    /// <summary>What the frame showed, written beside it in the frames' log (the popups open, say); null notes nothing.</summary>
    public Func<string>? Note { get; set; }

    /// <summary>Full collections while recording.</summary>
    public int FullCollections { get; private set; }

    public void Attach(Player player) => player.Step = Step;

    public void Clear()
    {
        samples.Clear();
        loopSamples.Clear();
        FullCollections = 0;
    }

    void Step(Stage stage)
    {
        var renderer = stage.Service<Renderer>();
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        var (rasters, pictures, trims) = (Drawing.Rasterised, TexturePage.Pictures, NativeHeap.Trims.Count);
        GlCalls.TakeWork();
        var before = Events.Now();
        var started = Stopwatch.GetTimestamp();
        stage.Step();
        var stepped = Stopwatch.GetTimestamp();
        var afterUpdate = Events.Now();
        var stepAllocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The window's draw comes first, so that whatever a picture costs when it is first drawn falls in the frame, as it does
        // in the game; the recording after it then times the draw calls alone.
        if (window != null)
        {
            window.Draw(renderer.Draw);
        }
        else
        {
            var canvas = Canvas();
            renderer.Draw(canvas);
            canvas.Flush();
        }

        var beforeRecording = Events.Now();
        var drawn = Stopwatch.GetTimestamp();
        var present = GlSurface.LastPresent;
        var gl = GlCalls.Take();
        var work = GlCalls.TakeWork();
        var made = Drawing.Rasterised;
        var drawAllocated = GC.GetAllocatedBytesForCurrentThread() - allocated - stepAllocated;
        using (var recorder = new SKPictureRecorder())
        {
            renderer.Draw(recorder.BeginRecording(new SKRect(0, 0, Screen.Width, Screen.Height)));
            using var picture = recorder.EndRecording();
        }

        var recorded = Stopwatch.GetTimestamp();
        var pagesPictured = TexturePage.Pictures - pictures;
        var heapTrims = NativeHeap.Trims.Count - trims;
        if (!Recording)
            return;

        var after = Events.Now();
        FullCollections += GC.CollectionCount(2) - collections;
        var sample = new Sample(
            Milliseconds(started, stepped), Milliseconds(drawn, recorded), Milliseconds(started, drawn),
            stepAllocated, drawAllocated, Drawables(renderer), gl);
        samples.Add(sample with
        {
            Flush = present.Flush,
            Swap = present.Swap,
            InUpdate = afterUpdate - before,
            InDraw = beforeRecording - afterUpdate,
            InRecording = after - beforeRecording,
            At = Time.Now,
            GlWork = work,
            Rasters = made.Made - rasters.Made,
            RasterMs = (made.Ticks - rasters.Ticks) * 1000.0 / Stopwatch.Frequency,
            PagesPictured = pagesPictured,
            HeapTrims = heapTrims,
            Note = Note?.Invoke(),
        });
        if (window != null && Turns is { } loop)
            loopSamples.Add(DrawLoop(window, loop, Drawables(renderer)));
    }

    static Sample DrawLoop(WindowTarget window, BareLoop.Scene loop, int sprites)
    {
        GlCalls.Take();
        var started = Stopwatch.GetTimestamp();
        window.Draw(canvas => loop.Draw(canvas, sprites));
        var whole = Milliseconds(started, Stopwatch.GetTimestamp());
        var present = GlSurface.LastPresent;
        return new Sample(0, 0, whole, 0, 0, sprites, GlCalls.Take()) { Flush = present.Flush, Swap = present.Swap };
    }

    SKCanvas Canvas()
    {
        if (surface == null || surface.Canvas.DeviceClipBounds.Width != Screen.Width || surface.Canvas.DeviceClipBounds.Height != Screen.Height)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888));
        }

        return surface.Canvas;
    }

    static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    /// <summary>What a frame draws: each group of still views counts for the views that it stands for.</summary>
    static int Drawables(Renderer renderer) => renderer.Count + StillViews.Beyond(Stage.Current);

    /// <summary>
    /// One frame. <see cref="Calls"/> is the update and the draw calls without rasterising; <see cref="Whole"/> is the update and
    /// the rasterised draw, which is also what <see cref="Allocated"/> covers: the recording is the measurement's own. <see cref="Gl"/>
    /// is what the window's draw asked of OpenGL, where it counts. Through OpenGL, <see cref="Flush"/> and <see cref="Swap"/> split
    /// the window's draw: what is left of <see cref="Whole"/> without them and the update is the draw calls issued into Skia.
    /// </summary>
    public readonly record struct Sample(
        double Update, double DrawCalls, double Whole, long UpdateAllocated, long DrawAllocated, int Drawables, GlCalls.Counts Gl)
    {
        /// <summary>What the runtime did during the update, and during the recording of the draw calls.</summary>
        public Events InUpdate { get; init; }

        public Events InRecording { get; init; }

        /// <summary>What the runtime did during the whole frame's draw, in the window or on the CPU.</summary>
        public Events InDraw { get; init; }

        /// <summary>The game's time after the frame, in seconds.</summary>
        public double At { get; init; }

        /// <summary>Shaders compiled, programs linked and pictures handed over in the window's draw, with their milliseconds.</summary>
        public GlCalls.Work GlWork { get; init; }

        /// <summary>Rasters that drawings made in the frame, before the recording, and the milliseconds that took.</summary>
        public long Rasters { get; init; }

        public double RasterMs { get; init; }

        /// <summary>
        /// Pages that took a new picture of themselves, each a whole page uploaded again through OpenGL in the next frame: a page
        /// takes it as a draw begins, here mostly the recording's, for the rasters that the window's draw placed.
        /// </summary>
        public long PagesPictured { get; init; }

        /// <summary>Trims of the C heap that ended while the frame ran; the window has a worker do them.</summary>
        public int HeapTrims { get; init; }

        public string? Note { get; init; }

        public double Flush { get; init; }

        public double Swap { get; init; }

        public double Issue => Whole - Update - Flush - Swap;

        public double Calls => Update + DrawCalls;

        /// <summary>What the runtime did in the update and the recording together.</summary>
        public Events During => InUpdate + InRecording;

        public long Allocated => UpdateAllocated + DrawAllocated;
    }
}

/// <summary>
/// What the runtime did meanwhile: collections of each generation and the time that they paused the threads, and methods
/// compiled and the time spent compiling, on the game's thread and on any (the runtime's own thread optimises hot code later).
/// </summary>
readonly record struct Events(int Gen0, int Gen1, int Gen2, double PauseMs, int Compiled, double CompileMs, int CompiledAnywhere, double CompileAnywhereMs)
{
    public static Events Now() => new(
        GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration().TotalMilliseconds,
        (int)System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true), System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
        (int)System.Runtime.JitInfo.GetCompiledMethodCount(), System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds);

    public static Events operator +(Events a, Events b) => new(
        a.Gen0 + b.Gen0, a.Gen1 + b.Gen1, a.Gen2 + b.Gen2, a.PauseMs + b.PauseMs, a.Compiled + b.Compiled, a.CompileMs + b.CompileMs,
        a.CompiledAnywhere + b.CompiledAnywhere, a.CompileAnywhereMs + b.CompileAnywhereMs);

    public static Events operator -(Events a, Events b) => new(
        a.Gen0 - b.Gen0, a.Gen1 - b.Gen1, a.Gen2 - b.Gen2, a.PauseMs - b.PauseMs, a.Compiled - b.Compiled, a.CompileMs - b.CompileMs,
        a.CompiledAnywhere - b.CompiledAnywhere, a.CompileAnywhereMs - b.CompileAnywhereMs);

    public override string ToString() =>
        $"gc {Gen0}/{Gen1}/{Gen2} pause {PauseMs:0.00}; jit here {Compiled} in {CompileMs:0.00}, anywhere {CompiledAnywhere} in {CompileAnywhereMs:0.00}";
}
