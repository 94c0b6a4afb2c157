using System.Diagnostics;
using SDL;
using SkiaSharp;

namespace Zelk.Desktop;

/// <summary>Draws through OpenGL, straight into the window's frame buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const long TextureBudget = 512L << 20;

    /// <summary>
    /// Textures that no frame has drawn from for this long are let go: a scene's pictures once it is left, pages that have been
    /// replaced, and the own textures of pictures that now draw from a page. Within the budget they would stay for good. At 5 s
    /// the battle's textures were still held a second into the lobby, some 15 MB; a picture that comes back after a second is
    /// uploaded again, a millisecond or so for a large one.
    /// </summary>
    const long UnusedTextureMilliseconds = 1000;

    /// <summary>
    /// How often the textures are purged by their age; software OpenGL keeps them in the process's own heap, which is then
    /// trimmed on a worker if it, or the resident memory, has grown since it was last trimmed (<see cref="NativeHeap.TrimIfGrown"/>).
    /// </summary>
    const int FramesBetweenPurges = 60;

    /// <summary>
    /// How many frames into a scene the textures that only the scenes before it drew are let go, all at once, and the heap
    /// trimmed, by then also of the pixels of the rasters that the scene's load let go and the collector has finalised. The
    /// textures kept for reuse go too: each page that takes new rasters is uploaded anew, and the texture of its last
    /// picture, 4 MB, stays for the next upload.
    /// </summary>
    const int FramesIntoScene = 10;

    readonly SDL_GLContextState* context;
    readonly GRGlInterface? functions;
    readonly GRContext graphics;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    int framesSincePurge;

    /// <summary>Frames shown since the last scene loaded, −1 once its purge is done; and when it loaded.</summary>
    int framesIntoScene = -1;
    long sceneLoadedAt;

    /// <exception cref="DesktopException">The machine has no OpenGL that will do.</exception>
    public GlSurface()
    {
        NativeHeap.Settle();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Window = GameWindow.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = SDL_GL_CreateContext(Window);
        functions = context == null ? null : GRGlInterface.Create(FindFunction);
        if (functions == null || GRContext.CreateGl(functions) is not { } created)
        {
            var failure = DesktopException.FromSdl("use OpenGL");
            CloseWindow();
            throw failure;
        }

        graphics = created;
        graphics.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
    }

    public SDL_Window* Window { get; }

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || (target!.Width, target.Height) != (width, height))
        {
            DropSurface();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new DesktopException($"Zelk cannot draw {width} × {height} pixels through OpenGL.");
        }

        return surface.Canvas;
    }

    /// <summary>
    /// The milliseconds of the last frame's flush, in which Skia issues its draws and Mesa sets them up on this thread, and of
    /// its swap, which waits for Mesa's threads to fill the pixels and hands them to the window; the benchmark splits a frame by them.
    /// </summary>
    internal static (double Flush, double Swap) LastPresent { get; private set; }

    public void SceneLoaded() => (framesIntoScene, sceneLoadedAt) = (0, Environment.TickCount64);

    public void Present()
    {
        var started = Stopwatch.GetTimestamp();
        graphics.Flush();
        var flushed = Stopwatch.GetTimestamp();
        SDL_GL_SwapWindow(Window);
        LastPresent = (Stopwatch.GetElapsedTime(started, flushed).TotalMilliseconds, Stopwatch.GetElapsedTime(flushed).TotalMilliseconds);
        if (framesIntoScene >= 0 && ++framesIntoScene == FramesIntoScene)
        {
            framesIntoScene = -1;
            graphics.PurgeUnusedResources(Environment.TickCount64 - sceneLoadedAt);
            graphics.PurgeUnlockedResources(scratchResourcesOnly: true);
            NativeHeap.Trim();
            return;
        }

        if (++framesSincePurge < FramesBetweenPurges)
            return;

        graphics.PurgeUnusedResources(UnusedTextureMilliseconds);
        framesSincePurge = 0;
        NativeHeap.TrimIfGrown();
    }

    public void Dispose()
    {
        DropSurface();

        // Rasters outlive the window; they must not reach for its textures when they go.
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        CloseWindow();
        NativeHeap.Trim();
    }

    // On X11 the loader answers for any name at all, and Skia crashes when it then calls EGL without an EGL display.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlCalls.Wrap(name, SDL_GL_GetProcAddress(name));

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    void CloseWindow()
    {
        functions?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }
}
