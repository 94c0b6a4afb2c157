using Microsoft.Extensions.Time.Testing;
using Zelk.LocalServer;

namespace Zelk.Driver;

/// <summary>One clock, one local server and any number of players. Time passes only while the journey lets it.</summary>
public sealed class World : IDisposable
{
    /// <summary>How many times a second the world steps; a client that wants fewer frames skips some.</summary>
    public const int TickRate = 60;

    /// <summary>How long, in the game's seconds, a journey waits for something before it fails.</summary>
    public const double Patience = 15;

    static readonly TimeSpan TickLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / TickRate + 1);

    readonly List<Player> players = [];
    readonly Lazy<GameServer> server;
    readonly Wire wire;
    long ticks;

    internal World()
    {
        server = new Lazy<GameServer>(StartServer);
        wire = new Wire(server);
    }

    /// <summary>Starts on an ordinary Monday morning, in UTC. Advancing it by hand skips time without frames.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    /// <summary>The local server, which starts when the journey or a client first asks for it.</summary>
    public GameServer Server => server.Value;

    public Controls Controls => Server.Controls;

    public Logbook Log { get; } = new();

    /// <summary>Holds a data folder for each player and one for the server, and is deleted afterwards.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("zelk-").FullName;

    internal Wire Wire => wire;

    /// <summary>
    /// Whether a client's code goes when it quits, as the tests need of their many clients. A measurement of first frames turns
    /// this off before its client starts, so that the client's code is compiled as the game's is.
    /// </summary>
    public bool UnloadsClients { get; set; } = true;

    /// <summary>Starts the game as a player would, with an empty data folder. <paramref name="before"/> runs ahead of its start-up.</summary>
    public Player Launch(string name = "player", Action<Player>? before = null)
    {
        var player = Blank(name);
        before?.Invoke(player);
        return player.Start();
    }

    /// <summary>A client whose start-up has not run, and that shows no scene.</summary>
    public Player Blank(string name = "player")
    {
        var player = new Player(this, name, seed: players.Count + 1);
        players.Add(player);
        return player;
    }

    /// <summary>Steps the clock, the server and the clients, each when nothing is in flight.</summary>
    public void Tick()
    {
        var caller = ExecutionContext.Capture()!;
        wire.Settle(players);
        Clock.Advance(TickLength);
        ticks++;
        if (server.IsValueCreated)
            Server.Step();

        foreach (var player in players)
        {
            wire.Settle(players);
            player.Tick(ticks);
        }

        // Stepping made each stage current in turn; code that runs inside a client must find its own again.
        ExecutionContext.Restore(caller);
        Log.ThrowOnTrouble();
    }

    public void Wait(double seconds)
    {
        for (var left = Math.Round(seconds * TickRate); left > 0; left--)
            Tick();
    }

    /// <summary>Lets time pass until the condition holds, and fails with <paramref name="what"/> when it never does.</summary>
    public void WaitUntil(Func<bool> condition, Func<string> what, double seconds = Patience)
    {
        for (var left = Math.Round(seconds * TickRate); !condition(); left--)
        {
            if (left <= 0)
                throw new JourneyException($"After {seconds} s: {what()}");
            Tick();
        }
    }

    public void Dispose()
    {
        players.ForEach(player => player.Kill());
        if (server.IsValueCreated)
            Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    internal void Finish()
    {
        wire.Settle(players);
        Log.ThrowOnTrouble();
        Log.ThrowOnMissingTrouble();
    }

    /// <summary>What a failed journey leaves behind: a photograph of each screen, and the end of the log.</summary>
    internal string Autopsy() =>
        string.Join('\n', [.. players.Where(player => player.IsRunning).Select(player => player.Autopsy()), Log.Tail()]);

    GameServer StartServer() => GameServer.Start(
        ServerOptions.ForTests(Path.Combine(Folder, ".server"), StageOptions.ShippedAssets, Clock) with
        {
            Info = message => Log.Write("server", new LogEntry(LogLevel.Info, message)),
            Error = message => Log.Write("server", new LogEntry(LogLevel.Error, message)),
        });
}
