using SDL;
using SkiaSharp;

namespace Zelk.Desktop;

/// <summary>A window together with one way of getting pictures into it.</summary>
unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The canvas for the next frame, in pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();

    /// <summary>A scene has loaded, so that what only the scenes before it drew may go.</summary>
    void SceneLoaded()
    {
    }
}
