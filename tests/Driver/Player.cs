using System.Runtime.CompilerServices;

namespace Zelk.Driver;

/// <summary>One running client, and the person in front of it. Whatever the player does takes frames, in the whole world.</summary>
public sealed partial class Player : IBrowser
{
    readonly int seed;
    ClientCopy? client;
    Stage? stage;

    internal Player(World world, string name, int seed)
    {
        (World, Name, this.seed) = (world, name, seed);
        Boot();
    }

    public World World { get; }

    public string Name { get; }

    /// <summary>The account on the server, when the journey made one for this player.</summary>
    public LocalServer.TestPlayer Account { get => field ?? throw new JourneyException($"{Name} has no account."); set; }

    public string DataFolder => Path.Combine(World.Folder, Name);

    /// <summary>The addresses that the client opened in the browser.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>When set, the browser takes no address, as on a machine without one.</summary>
    public bool HasNoBrowser { get; set; }

    public bool IsRunning => stage != null;

    /// <summary>Runs each of this client's frames, so that a measurement can wrap them; by default it just steps the stage.</summary>
    public Action<Stage> Step { get; set; } = stage => stage.Step();

    /// <summary>This client's stage, which becomes the current one: the engine's facades then speak to this client.</summary>
    public Stage Stage
    {
        get
        {
            var running = stage ?? throw new JourneyException($"{Name}'s game is not running.");
            running.MakeCurrent();
            return running;
        }
    }

    public string Scene => On(() => Scenes.Active);

    internal Network? Network { get; private set; }

    /// <summary>Runs the game's start-up, and its first scene or the one named.</summary>
    public Player Start(string? scene = null)
    {
        Stage.Start(scene);
        return Frames(1);
    }

    /// <summary>Shows a scene of the test's own making.</summary>
    public Player Show(Action layout, string scene = "Test")
    {
        Do(() =>
        {
            Scenes.Register(scene, layout);
            Scenes.Load(scene);
        });
        return Frames(1);
    }

    /// <summary>Runs code against this client's own statics. Captured variables come along, and may be assigned.</summary>
    public Player Do(Action work)
    {
        Read(() =>
        {
            work();
            return true;
        });
        return this;
    }

    /// <summary>As <see cref="Do"/>, for a value whose type is not one of the client's own.</summary>
    public T Read<T>(Func<T> query) => On(() => client!.Run(query));

    /// <summary>Lets this many of this client's frames pass.</summary>
    public Player Frames(int count)
    {
        var last = On(() => Time.Frame) + count;
        while (On(() => Time.Frame) < last)
            World.Tick();
        return this;
    }

    public Player Wait(double seconds)
    {
        World.Wait(seconds);
        return this;
    }

    /// <summary>Lets time pass until a condition holds. It is tested inside this client, like <see cref="Read{T}"/>.</summary>
    public Player WaitUntil(
        Func<bool> condition, double seconds = World.Patience, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Await(() => Read(condition), () => $"still not {text}", seconds);

    public Player WaitForScene(string scene, double seconds = World.Patience) =>
        Await(() => Scene == scene, () => $"the scene is {Scene}, not {scene}", seconds);

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Stage.Shutdown();
        Kill();
    }

    /// <summary>Ends the process without warning.</summary>
    public void Kill()
    {
        stage?.Dispose();
        if (client is { IsCollectible: true })
            client.Unload();
        (stage, client, Network) = (null, null, null);
    }

    /// <summary>Closes the game, if it runs, and starts it again on the same data folder.</summary>
    public Player Restart()
    {
        if (IsRunning)
            Quit();
        Boot();
        return Start();
    }

    bool IBrowser.Open(Uri address)
    {
        if (HasNoBrowser)
            return false;

        OpenedLinks.Add(address.AbsoluteUri);
        return true;
    }

    internal void Tick(long tick)
    {
        if (IsRunning && tick % Math.Max(1, World.TickRate / On(() => Time.TargetFrameRate)) == 0)
            Step(Stage);
    }

    void Boot()
    {
        client = new ClientCopy(World.UnloadsClients);
        stage = new Stage(new StageOptions
        {
            Game = client.Client,
            Clock = World.Clock,
            Seed = seed,
            DataFolder = DataFolder,
            Arguments = [$"-server=http://{LocalServer.Ports.Host}/"],
            Log = entry => World.Log.Write(Name, entry),
        });
        stage.Provide<IBrowser>(this);
        Network = stage.Service<Network>();
        Network.Route = World.Wire.Route;
    }

    /// <summary>Asks the engine something about this client.</summary>
    T On<T>(Func<T> query)
    {
        _ = Stage;
        return query();
    }

    Player Await(Func<bool> condition, Func<string> what, double seconds = World.Patience)
    {
        World.WaitUntil(() => On(condition), () => $"{Name}: {what()}", seconds);
        return this;
    }
}
