using System.Diagnostics;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// The resident memory of one process that holds the client and the local server, after the 5th and the 25th battle in a row,
/// each measured back in the lobby two seconds after the collector has run, and what holds it. Every frame is drawn and shown in the game's
/// window, so that the figure holds the textures that the window keeps, and what OpenGL keeps of them. The lobby is read as
/// the played game's row reads it: two seconds after the rank's celebration, which a battle that raised the rank opens there,
/// has been closed, as a player closes it. It runs in a process of its own, so that the windows and battles of the run's
/// earlier rows are not in it.
/// </summary>
static class Memory
{
    /// <summary>
    /// Set, to look into the growth: after every battle a line of the finer figures goes to the error stream, read just before
    /// the row's own reading.
    /// </summary>
    const string EachBattleVariable = "ZELK_BENCH_MEMORY_EACH";

    public static IEnumerable<Row> Measure(bool quick) => Alone.Measure(nameof(Memory), quick, () => InThisProcess(quick));

    static IEnumerable<Row> InThisProcess(bool quick)
    {
        var (early, late) = quick ? (1, 2) : (5, 25);
        var resident = new Dictionary<int, long>();
        var parts = new Dictionary<int, Dictionary<string, long>>();
        using var window = new WindowTarget();
        Journey.Run(world =>
        {
            var player = BenchRoad.InLobby(world, "memory");
            player.Step = stage =>
            {
                stage.Step();
                window.Draw(stage.Service<Renderer>().Draw);
            };
            for (var battle = 1; battle <= late; battle++)
            {
                BenchRoad.Leave(BenchRoad.Win(BenchRoad.IntoBattle(player, RoomType.Solo).Wait(1)));
                InQuietLobby(player, quick);
                if (Environment.GetEnvironmentVariable(EachBattleVariable) != null)
                    Console.Error.WriteLine($"[memory] battle={battle} resident={WorkingSet() >> 10} {MemoryReport.Take()} {MemoryReport.Rasters()} {MemoryReport.Finer()}");
                if (battle == early || battle == late)
                    (resident[battle], parts[battle]) = (WorkingSet(), MemoryReport.Parse($"{MemoryReport.Take()} {MemoryReport.Rasters()}"));
            }
        }).GetAwaiter().GetResult();

        var growth = (double)(resident[late] - resident[early]) / resident[early];
        yield return new Row(
            $"memory with the local server, in one process of its own (resident), drawn in the window ({window.Surface})", "400 MB; within 5 % between the 5th and the 25th battle",
            $"{Mb(resident[early])} after battle {early}, {Mb(resident[late])} after battle {late}: {growth:+0.0%;-0.0%} ({PlayedGame.Parts(parts[late])})",
            Math.Max(resident[early], resident[late]) <= 400L << 20 && Math.Abs(growth) <= 0.05);
    }

    /// <summary>
    /// Closes the rank's celebration if it comes within two seconds of the lobby's opening, has the collector run, and lets two
    /// seconds more pass, of the game's time and of real time both: the window lets go of textures by real time, and the
    /// driver's frames may run faster than it. In those seconds the window also trims the C heap of what the collection freed,
    /// the pixels of the rasters that it finalised, as it does after any collection.
    /// </summary>
    static void InQuietLobby(Player player, bool quick)
    {
        for (var frames = 0; frames < 2 * World.TickRate; frames++)
        {
            if (player.Sees("PopupRankUp/Ok"))
            {
                player.Click("PopupRankUp/Ok").WaitUntilGone("PopupRankUp");
                break;
            }

            player.Frames(1);
        }

        Collect();
        var clock = Stopwatch.StartNew();
        player.Wait(2);
        while (!quick && clock.Elapsed < TimeSpan.FromSeconds(2))
            player.Frames(1);
    }

    /// <summary>The process's resident memory once the collector has run.</summary>
    internal static long Resident()
    {
        Collect();
        return WorkingSet();
    }

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    static long WorkingSet()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    internal static string Mb(long bytes) => $"{bytes / (1024.0 * 1024):0} MB";
}
