using System.Collections.Concurrent;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Zelk.Desktop.Tests;

/// <summary>The sample scene in a real window, run by a thread of its own. There can be one at a time in a process.</summary>
sealed class RunningWindow : IDisposable
{
    readonly Stage stage;
    readonly Task running;

    /// <param name="bare">The machine seems to have neither OpenGL nor a sound device.</param>
    /// <param name="density">How many pixels the display has for each of a plain display's.</param>
    public RunningWindow(VirtualDisplay display, bool bare, float density = 1)
    {
        SoundFile = Path.Combine(display.Folder, "sound.raw");
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, bare ? "none" : "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, SoundFile);
        SDL_SetHint(SDL_HINT_LOGGING, "audio=quiet");
        SDL_SetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR, density.ToString(CultureInfo.InvariantCulture));
        SDL_SetHint(SDL_HINT_OPENGL_LIBRARY, bare ? "none" : null);

        stage = new Stage(new StageOptions { DataFolder = display.Folder, Log = Logged.Enqueue });
        Scene = new Node("Sample").Add<SampleScene>();
        running = Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);
    }

    public SampleScene Scene { get; }

    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    /// <summary>Receives the samples that go to the sound device.</summary>
    public string SoundFile { get; }

    public bool HasEnded => running.IsCompleted;

    /// <summary>Looks at the game from its own thread, between two frames.</summary>
    public T Read<T>(Func<T> look)
    {
        var seen = new Task<T>(look);
        stage.Post(seen.RunSynchronously);
        Task.WaitAny([seen, running], Tool.Patience);
        return seen.IsCompleted ? seen.Result : throw new InvalidOperationException("The game does not answer.", running.Exception);
    }

    /// <summary>Reports what a window manager would; the virtual display has none.</summary>
    public unsafe void Report(SDL_EventType happening) => Read(() =>
    {
        var report = new SDL_Event { type = (uint)happening };
        return SDL_PushEvent(&report);
    });

    public void Dispose()
    {
        stage.Quit();
        running.Wait(Tool.Patience);
    }

    void Run()
    {
        using var host = new GameHost(stage);
        host.Run();
    }
}
