using SDL;
using SkiaSharp;

namespace Zelk.Desktop;

/// <summary>Draws in memory and copies each frame to the window, whatever pixel format that has.</summary>
sealed unsafe class CpuSurface : IWindowSurface
{
    SDL_Surface* frame;
    SKSurface? surface;

    public CpuSurface()
    {
        Window = GameWindow.Create(0);

        // The first request may replace the system's window, which would flicker once that is shown.
        if (SDL_GetWindowSurface(Window) == null)
            throw DesktopException.FromSdl("draw in its window");
    }

    public SDL_Window* Window { get; }

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || (frame->w, frame->h) != (width, height))
        {
            DropFrame();
            frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (frame == null)
                throw DesktopException.FromSdl("draw");
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        DropFrame();
        SDL_DestroyWindow(Window);
    }

    void DropFrame()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(frame);
    }
}
