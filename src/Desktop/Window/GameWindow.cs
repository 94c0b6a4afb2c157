using System.Numerics;
using SDL;
using SkiaSharp;
using Zelk.Engine;

namespace Zelk.Desktop;

/// <summary>The game's window, drawn through OpenGL where that works and on the CPU where it does not.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Zelk";
    const string IconPath = "Images/App/icon";
    const int SmallestWidth = 568;
    const int SmallestHeight = 320;
    const string FullScreenKey = "desktop.full-screen";

    readonly IWindowSurface surface;

    public GameWindow()
    {
        ConnectToDisplay();
        surface = OpenSurface();
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        SetIcon();
        SDL_ShowWindow(Handle);
        FitDisplay();
        if (Settings.GetInt(FullScreenKey) == 1)
            IsFullScreen = SDL_SetWindowFullscreen(Handle, true);
    }

    /// <summary>What was last asked of the system, which carries it out in its own time, or never without a window manager.</summary>
    public bool IsFullScreen { get; private set; }

    /// <summary>Switches between the window and the full screen, and keeps the choice for the next start.</summary>
    public void ToggleFullScreen()
    {
        if (!SDL_SetWindowFullscreen(Handle, !IsFullScreen))
        {
            Log.Warning($"The window could not change to or from the full screen: {SDL_GetError()}");
            return;
        }

        IsFullScreen = !IsFullScreen;
        Settings.SetInt(FullScreenKey, IsFullScreen ? 1 : 0);
        Settings.Save();
    }

    public SDL_Window* Handle => surface.Window;

    /// <summary>Pixels to each of the system's window coordinates.</summary>
    float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>A hidden window, for a surface to draw in.</summary>
    public static SDL_Window* Create(SDL_WindowFlags flags)
    {
        // Where the system counts in pixels, a dense display needs more of them for a window of the same size.
        var display = SDL_GetPrimaryDisplay();
        var size = Screen.ReferenceSize * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        var (width, height) = SDL_GetDisplayUsableBounds(display, &room)
            ? WindowFit.Within((int)size.X, (int)size.Y, room.w, room.h)
            : ((int)size.X, (int)size.Y);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, width, height, flags);
        return window != null ? window : throw DesktopException.FromSdl("open a window");
    }

    /// <summary>Tells the stage how many pixels the window has now.</summary>
    public void FitScreen()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height))
            Screen.Resize(width, height);
    }

    /// <summary>From the system's window coordinates, y down, to the stage's screen pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * Density, Screen.Height - y * Density);

    public SDL_Rect FromScreen(Rect area) => new()
    {
        x = (int)(area.Left / Density),
        y = (int)((Screen.Height - area.Top) / Density),
        w = (int)(area.Width / Density),
        h = (int)(area.Height / Density),
    };

    /// <summary>Whether frames go through OpenGL rather than being drawn on the CPU and copied.</summary>
    public bool DrawsThroughOpenGL => surface is GlSurface;

    public void Draw() => Draw(Renderer.Current.Draw);

    /// <summary>Draws one frame of the screen's size with <paramref name="draw"/>, and shows it.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        draw(surface.Begin(Screen.Width, Screen.Height));
        surface.Present();
    }

    /// <summary>Tells the surface that a scene has loaded; see <see cref="IWindowSurface.SceneLoaded"/>.</summary>
    public void SceneLoaded() => surface.SceneLoaded();

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    /// <summary>
    /// Shrinks a window that, with the frame that the system has put around it, is larger than the display's usable area, and
    /// centres it there.
    /// </summary>
    void FitDisplay()
    {
        SDL_Rect room;
        int width, height, top = 0, left = 0, bottom = 0, right = 0;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room) || !SDL_GetWindowSize(Handle, &width, &height))
            return;

        SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right);
        var fitted = WindowFit.Within(width, height, room.w - left - right, room.h - top - bottom);
        if (fitted == (width, height))
            return;

        SDL_SetWindowSize(Handle, fitted.Width, fitted.Height);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL settles for a driver that draws to nowhere.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;

        SDL_Quit();
        throw new DesktopException("Zelk needs a display to open its window on, and found none.");
    }

    static IWindowSurface OpenSurface()
    {
        try
        {
            return new GlSurface();
        }
        catch (DesktopException failure)
        {
            Log.Info($"Drawing on the CPU, since OpenGL is not available. {failure.Message}");
            return new CpuSurface();
        }
    }

    void SetIcon()
    {
        if (Resources.Load<Texture>(IconPath) is not { } picture)
            return;

        fixed (Pixel* pixels = picture.GetPixels())
        {
            var pitch = picture.Width * sizeof(Pixel);
            var icon = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, pitch);
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
