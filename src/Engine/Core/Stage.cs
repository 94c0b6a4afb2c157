using System.Collections.Concurrent;
using System.Globalization;

namespace Zelk.Engine;

/// <summary>
/// One running game: its objects, clock and services. The engine's static facades all speak to <see cref="Current"/>,
/// which is what lets a test process run several games side by side.
/// </summary>
public sealed class Stage : IDisposable
{
    static readonly AsyncLocal<Stage?> Ambient = new();

    readonly ConcurrentDictionary<Type, object> services = new();
    readonly List<IDisposable> disposables = [];
    readonly List<Action>[] phases = [[], [], []];
    readonly ConcurrentQueue<Action> posted = new();
    bool disposed;

    /// <summary>Makes a stage, which becomes the caller's current one.</summary>
    public Stage(StageOptions options)
    {
        Options = options;
        Clock = new FrameClock(options.Clock);
        MakeCurrent();
    }

    /// <summary>The caller's stage. It flows to the tasks and socket callbacks that the caller starts.</summary>
    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("No stage is running here.");

    public StageOptions Options { get; }

    /// <summary>Whether the game has asked to end; the host then calls <see cref="Shutdown"/>.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    internal static Stage? CurrentOrNull => Ambient.Value;

    internal FrameClock Clock { get; }

    internal SceneGraph Graph { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>
    /// Also makes numbers and dates read and write as they do on every other machine, whatever this one's language; like the
    /// stage, that flows to the tasks and callbacks that the caller starts.
    /// </summary>
    public void MakeCurrent()
    {
        Ambient.Value = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>This stage's one <typeparamref name="T"/>, made at first use by its constructor T(Stage) or T().</summary>
    public T Service<T>() where T : class => (T)(services.TryGetValue(typeof(T), out var known) ? known : Create(typeof(T)));

    /// <summary>What was provided for <typeparamref name="T"/>, or else the stage's one <typeparamref name="TDefault"/>.</summary>
    public T Service<T, TDefault>() where T : class where TDefault : class, T =>
        services.TryGetValue(typeof(T), out var known) ? (T)known : Service<TDefault>();

    /// <summary>Installs a device or a fake. The caller keeps the duty to dispose it.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>Runs <paramref name="work"/> in every frame from now on.</summary>
    public void On(FramePhase phase, Action work) => phases[(int)phase].Add(work);

    /// <summary>Runs <paramref name="work"/> at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs <paramref name="work"/>; a failure is logged and goes no further.</summary>
    public static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    /// <summary>Runs the game's start-up hooks and asks for its first scene, or for <paramref name="scene"/>.</summary>
    public void Start(string? scene = null)
    {
        MakeCurrent();
        var catalog = Service<Catalog>();
        foreach (var hook in catalog.StartupHooks)
            Guard(hook);
        if ((scene ?? catalog.FirstScene) is { } first)
            Scenes.Load(first);
    }

    /// <summary>Runs one frame, up to but not including drawing.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.BeginFrame();
        Service<SceneLoader>().LoadPending();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Guard(work);

        Run(FramePhase.Input);
        while (Clock.NextFixedStep())
            Scheduler.Run(Callback.FixedStep);
        Scheduler.RunStarts();
        Scheduler.Run(Callback.Frame);
        Scheduler.RunRoutines();
        Run(FramePhase.Animation);
        Scheduler.Run(Callback.AfterFrame);
        Scheduler.RunStarts();
        Graph.DestroyDoomed();
        Run(FramePhase.Layout);
    }

    /// <summary>Tells the scripts that the window was minimised or restored. Frames and time go on.</summary>
    public void Pause(bool paused) => Broadcast(paused ? Callback.Pause : Callback.Resume);

    public void Focus(bool focused)
    {
        HasFocus = focused;
        Broadcast(focused ? Callback.Focus : Callback.Blur);
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Ends the game in good order: the quit callbacks, then the destruction of every object.</summary>
    public void Shutdown()
    {
        Broadcast(Callback.Quit);
        Graph.DestroyRoots(includeKept: true);
        Dispose();
    }

    /// <summary>Releases the services without running any script, as when the process dies.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        MakeCurrent();
        for (var i = disposables.Count - 1; i >= 0; i--)
            Guard(disposables[i].Dispose);
    }

    object Create(Type type)
    {
        lock (disposables)
        {
            if (services.TryGetValue(type, out var raced))
                return raced;

            var service = Reflect.Construct(type, this);
            services[type] = service;
            if (service is IDisposable disposable)
                disposables.Add(disposable);
            return service;
        }
    }

    void Run(FramePhase phase)
    {
        var works = phases[(int)phase];
        for (var i = 0; i < works.Count; i++)
            Guard(works[i]);
    }

    void Broadcast(Callback callback)
    {
        MakeCurrent();
        foreach (var component in Node.FindAll<Component>())
        {
            if (component != null)
                component.Invoke(callback);
        }
    }
}
