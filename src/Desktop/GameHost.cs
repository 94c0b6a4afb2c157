using Zelk.Engine;

namespace Zelk.Desktop;

/// <summary>Gives a stage a window and the machine's devices, and runs its frames. Use it from one thread.</summary>
sealed class GameHost : IDisposable
{
    readonly Stage stage;
    readonly GameWindow window;
    readonly Speaker speaker;
    readonly EventPump events;
    readonly TextEntry typing;

    /// <exception cref="DesktopException">There is no display, or no window can be opened on it.</exception>
    public GameHost(Stage stage)
    {
        this.stage = stage;
        window = new GameWindow();
        speaker = new Speaker(stage.Service<Mixer>());
        events = new EventPump(stage, window);
        typing = new TextEntry(stage.Service<InputDevices>(), window);
        stage.Provide<IClipboard>(new SystemClipboard());
        stage.Provide<IBrowser>(new SystemBrowser());
        window.FitScreen();
        Scenes.Loaded += _ => SceneLoaded();
    }

    /// <summary>Runs frames until the window is closed or the game quits, then shuts the stage down.</summary>
    public void Run()
    {
        var pacer = new FramePacer(stage.Options.Clock, pause => SDL_DelayNS((ulong)pause.TotalNanoseconds));
        while (!stage.QuitRequested)
        {
            events.Pump();
            window.FitScreen();
            stage.Step();
            typing.Update();
            if (!events.Minimised)
                window.Draw();
            pacer.Wait(Time.TargetFrameRate);
        }

        stage.Shutdown();
    }

    /// <summary>
    /// A scene change is where the game can best afford a full collection: the scene left is garbage, and so are the rasters
    /// that the load let go. Those keep their pixels outside the collector's heap until it finalises them, and having lived
    /// through a scene they are old, so that without a full collection, which a game that makes little garbage seldom needs,
    /// they piled up, some 15 MB over five battles. The window then lets go of the textures and the heap's free pages.
    /// </summary>
    void SceneLoaded()
    {
        GC.Collect();
        window.SceneLoaded();
    }

    public void Dispose()
    {
        speaker.Dispose();
        window.Dispose();
    }
}
