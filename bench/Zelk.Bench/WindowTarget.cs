using System.Runtime.InteropServices;
using SkiaSharp;
using Zelk.Desktop;

namespace Zelk.Bench;

/// <summary>
/// The game's own window, on a private virtual display, for frames to be drawn and shown in as the desktop game shows them.
/// It opens on the thread that first draws in it, since the OpenGL context belongs to that thread.
/// </summary>
sealed partial class WindowTarget : IDisposable
{
    readonly VirtualDisplay display = VirtualDisplay.Start();
    GameWindow? window;

    /// <summary>"OpenGL" or "CPU", once the window is open.</summary>
    public string Surface => window?.DrawsThroughOpenGL switch { true => "OpenGL", false => "CPU", null => "none" };

    /// <summary>Draws one frame with <paramref name="draw"/> and shows it, as the game's frame loop does.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        if (window == null)
        {
            // The window system reads the process's own environment, which the runtime's copy does not reach.
            _ = SetEnvironment("DISPLAY", display.Name, 1);
            window = new GameWindow();
        }

        unsafe
        {
            SDL.SDL3.SDL_PumpEvents();
        }

        window.Draw(draw);
    }

    public void Dispose()
    {
        window?.Dispose();
        display.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
