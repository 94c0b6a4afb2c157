using System.Diagnostics;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// The resident memory of one process that holds the client and the local server, after the 5th and the 25th battle in a row,
/// each measured back in the lobby once the collector has run. Every frame is drawn and shown in the game's window, so that
/// the figure holds the textures that the window keeps, and what OpenGL keeps of them. It runs in a process of its own, so
/// that the windows and battles of the run's earlier rows are not in it.
/// </summary>
static class Memory
{
    public static IEnumerable<Row> Measure(bool quick) => Alone.Measure(nameof(Memory), quick, () => InThisProcess(quick));

    static IEnumerable<Row> InThisProcess(bool quick)
    {
        var (early, late) = quick ? (1, 2) : (5, 25);
        var resident = new Dictionary<int, long>();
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
                BenchRoad.Leave(BenchRoad.Win(BenchRoad.IntoBattle(player, RoomType.Solo).Wait(1))).Wait(1);
                if (battle == early || battle == late)
                    resident[battle] = Resident();
            }
        }).GetAwaiter().GetResult();

        var growth = (double)(resident[late] - resident[early]) / resident[early];
        yield return new Row(
            $"memory with the local server, in one process of its own (resident), drawn in the window ({window.Surface})", "400 MB; within 5 % between the 5th and the 25th battle",
            $"{Mb(resident[early])} after battle {early}, {Mb(resident[late])} after battle {late}: {growth:+0.0%;-0.0%}",
            Math.Max(resident[early], resident[late]) <= 400L << 20 && Math.Abs(growth) <= 0.05);
    }

    /// <summary>The process's resident memory once the collector has run.</summary>
    internal static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    internal static string Mb(long bytes) => $"{bytes / (1024.0 * 1024):0} MB";
}
