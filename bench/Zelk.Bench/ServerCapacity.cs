using System.Diagnostics;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// How many battles of four computer players one local server holds at its 30 frames a second, and what one battle's frame
/// costs it. The server plays every battle's due frames on its one thread: the computer players' choices, the simulation's
/// tick and the frame's encoding, which these battles send to nobody. A battle that ends gives its place to a new one.
/// </summary>
static class ServerCapacity
{
    const double FrameMilliseconds = 1000.0 / Simulation.TicksPerSecond;

    public static IEnumerable<Row> Measure(bool quick)
    {
        var folder = Directory.CreateTempSubdirectory("zelk-capacity").FullName;
        try
        {
            using var server = GameServer.Start(
                ServerOptions.ForTests(folder, StageOptions.ShippedAssets, TimeProvider.System) with { KeepsHistory = false });
            var pool = new Pool(server);

            // Each battle's frames, timed one by one over battles at every stage of their course.
            var battles = Enumerable.Range(0, 16).Select(_ => pool.New()).ToList();
            var frames = new List<double>();
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(quick ? 0.2 : 20))
            {
                for (var index = 0; index < battles.Count; index++)
                {
                    var start = Stopwatch.GetTimestamp();
                    battles[index] = pool.Step(battles[index]);
                    frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }

            // The estimate, then fewer until the server keeps its pace over a span in real time.
            var mean = frames.Average();
            var count = (int)(FrameMilliseconds / mean);
            var (held, late) = Hold(pool, count, TimeSpan.FromSeconds(quick ? 0.2 : 10));
            for (var attempt = 1; attempt < (quick ? 1 : 4) && !held; attempt++)
            {
                count = count * 9 / 10;
                (held, late) = Hold(pool, count, TimeSpan.FromSeconds(10));
            }

            yield return new Row(
                "battles of four computer players that one local server holds at 30 frames a second, and its time per battle frame",
                "as many as it holds",
                $"{count} battles ({4 * count} computer players), at most {late:0} ms behind; a battle frame {Row.Ms(frames.Median())} median, "
                + $"{Row.Ms(mean)} mean, {Row.Ms(frames.Percentile(0.99))} at the 99th percentile ({frames.Count:N0} frames)",
                held);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Plays so many battles at the server's pace; whether no frame fell more than one frame behind, and the most it did.</summary>
    static (bool Held, double LateMilliseconds) Hold(Pool pool, int count, TimeSpan span)
    {
        var battles = Enumerable.Range(0, count).Select(_ => pool.New()).ToList();
        var clock = Stopwatch.StartNew();
        var (played, late) = (0L, 0.0);
        while (clock.Elapsed < span)
        {
            var due = (long)(clock.Elapsed.TotalMilliseconds / FrameMilliseconds);
            if (played >= due)
            {
                Thread.Sleep(1);
                continue;
            }

            late = Math.Max(late, clock.Elapsed.TotalMilliseconds - played * FrameMilliseconds);
            for (; played < due; played++)
            {
                for (var index = 0; index < battles.Count; index++)
                    battles[index] = pool.Step(battles[index]);
            }
        }

        return (late <= 2 * FrameMilliseconds, late);
    }

    sealed record Battle(Simulation Simulation, List<ComputerPlayer> Players);

    /// <summary>Makes team battles of four computer players, on each of the maps in turn, as the server seats them.</summary>
    sealed class Pool(GameServer server)
    {
        int seed;

        public Battle New() => server.Controls.Do(() =>
        {
            var peer = new PlayerRecord { Level = 1 };
            server.Get<FirstCharacter>().Equip(peer, FirstCharacter.Girl);
            var simulation = new Simulation(BattleMap.Load(server.Get<Tables>(), 1 + seed % BattleMap.VersusMaps), seed++);
            server.Get<TeamMode>().SetUp(simulation, [.. new[] { 1, 1, 2, 2 }.Select(team => server.Get<ComputerOpponents>().Make(team, peer))]);
            return new Battle(simulation, [.. simulation.Fighters.Select(fighter => new ComputerPlayer(simulation, fighter, simulation.Random.Next()))]);
        });

        /// <summary>One frame of a battle, or a new battle in place of one that has ended.</summary>
        public Battle Step(Battle battle)
        {
            if (server.Get<TeamMode>().Winner(battle.Simulation) != null)
                return New();

            battle.Players.ForEach(player => player.Play());
            _ = battle.Simulation.Step().Bodies();
            return battle;
        }
    }
}
