using System.Runtime.CompilerServices;
using Zelk.Bench;
using Zelk.Desktop;
using Zelk.LocalServer;

/// <summary>
/// Plays battles in the game as it is started for a player, for <see cref="PlayedGame"/> to read its memory. The runtime runs
/// this before the game's own entry point when DOTNET_STARTUP_HOOKS names this assembly: it starts the game's local server a
/// moment before the game would, so that it holds the server's controls (the game then finds the server running and plays on
/// it), and drives the game from a thread of its own, through the input that the window would report. After each battle that
/// <see cref="PlayedGame.BattlesVariable"/> lists, it writes one line of figures to the console.
/// </summary>
static class StartupHook
{
    /// <summary>Kept for the life of the process, as the game keeps its own.</summary>
    static LocalHost? server;

    static Stage? stage;
    static int mainThread;

    public static void Initialize()
    {
        var battles = (Environment.GetEnvironmentVariable(PlayedGame.BattlesVariable) ?? "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        if (battles.Count == 0 || System.Reflection.Assembly.GetEntryAssembly()?.GetName().Name != "Zelk.Desktop")
            return;

        var arguments = Environment.GetCommandLineArgs();
        var data = arguments.SkipWhile(argument => argument != "--data").Skip(1).FirstOrDefault()
            ?? throw new InvalidOperationException("The played game needs a --data folder of its own.");
        server = LocalHost.StartUnlessRunning(Path.GetFullPath(data))
            ?? throw new InvalidOperationException("Another local server is running here.");

        // The stage is known on the game's thread only; any assembly that the game loads there once it has made its stage shows it.
        mainThread = Environment.CurrentManagedThreadId;
        AppDomain.CurrentDomain.AssemblyLoad += SeeStage;
        new Thread(() => Drive(ServerOf(server).Controls, battles)) { Name = "Bench driver", IsBackground = true }.Start();
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "server")]
    static extern ref GameServer ServerOf(LocalHost host);

    static void SeeStage(object? sender, AssemblyLoadEventArgs loaded)
    {
        if (stage != null || Environment.CurrentManagedThreadId != mainThread)
            return;

        try
        {
            stage = Stage.Current;
            AppDomain.CurrentDomain.AssemblyLoad -= SeeStage;
        }
        catch (InvalidOperationException)
        {
            // Not made yet.
        }
    }

    static void Drive(Controls controls, List<int> battles)
    {
        try
        {
            var game = new DrivenGame(WaitForStage());
            var account = controls.CreatePlayer("memory");
            game.LogIn(account);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (var battle = 1; battle <= battles.Max(); battle++)
            {
                controls.Script(BenchRoad.Quiet);
                controls.StartBattle(RoomType.Solo, account.Id);
                game.WaitUntil(() => Scenes.Active == BenchRoad.BattleScene && !Game.GetInstance().mNetController.changeScene
                    && GameScene.Find() is { startGame: true }, "the battle");
                Thread.Sleep(200);
                controls.InBattle(account.Id, (simulation, me) => simulation.Living.Where(me.IsRivalOf).ToList().ForEach(simulation.Fell));
                game.Leave();
                if (battles.Contains(battle))
                    Console.WriteLine($"{PlayedGame.Mark} {battle} {clock.Elapsed.TotalSeconds:0} {MemoryReport.Take()} {game.Read(MemoryReport.Rasters)}");
            }
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{PlayedGame.Mark} failed {failure.GetType().Name}: {failure.Message.Split('\n')[0]}");
            Console.Error.WriteLine(failure);
        }
    }

    static Stage WaitForStage()
    {
        for (var waited = 0; stage == null; waited += 10)
        {
            if (waited > 60_000)
                throw new TimeoutException("The game made no stage.");
            Thread.Sleep(10);
        }

        return stage;
    }
}
