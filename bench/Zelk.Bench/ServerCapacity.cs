using System.Diagnostics;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// How many battles of four computer players one local server holds at its 30 frames a second, and what one battle's frame
/// costs it. The server plays every battle's due frames on its one thread, as a match plays its own: the computer players'
/// choices, the simulation's tick and the frame's encoding, which these battles send to nobody, and then whether the battle
/// is over. A battle that ends gives its place to a new one, made there and then.
/// </summary>
static class ServerCapacity
{
    const double FrameMilliseconds = 1000.0 / Simulation.TicksPerSecond;

    /// <summary>
    /// Battles of four computer players last some 1,100 to 3,300 ticks here, 2,000 at the median. A server's battles start
    /// whenever their players come, so each battle here is first played on its own for a share of that, at random.
    /// </summary>
    const int StaggerTicks = 2_000;

    /// <summary>Counts tried, each narrowing the range between the most that held and the least that did not.</summary>
    const int Steps = 5;

    /// <summary>The first count tried, as a share of the most that the mean frame allows.</summary>
    const double FirstTry = 0.75;

    public static IEnumerable<Row> Measure(bool quick)
    {
        var folder = Directory.CreateTempSubdirectory("zelk-capacity").FullName;
        try
        {
            using var server = GameServer.Start(
                ServerOptions.ForTests(folder, StageOptions.ShippedAssets, TimeProvider.System) with { KeepsHistory = false });
            var pool = new Pool(server, new Random(34));

            // The mean frame over battles at every stage of their course, flat out; no more battles than it allows can hold.
            var sample = Enumerable.Range(0, 16).Select(_ => pool.Staggered()).ToList();
            var frames = new List<double>();
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(quick ? 0.2 : 4))
            {
                for (var index = 0; index < sample.Count; index++)
                {
                    var start = Stopwatch.GetTimestamp();
                    sample[index] = pool.Play(sample[index]);
                    frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }

            var most = quick ? 8 : (int)(FrameMilliseconds / frames.Average());
            var battles = sample.Concat(Enumerable.Range(0, Math.Max(0, most - sample.Count)).Select(_ => pool.Staggered())).ToList();

            // Between a count that held (none, at first) and one that did not, a few times over.
            var span = TimeSpan.FromSeconds(quick ? 0.2 : 10);
            var (held, missed) = ((Count: 0, Span: (Span?)null), (Count: most + 1, Span: (Span?)null));
            for (var step = 0; step < (quick ? 1 : Steps) && missed.Count - held.Count > 1; step++)
            {
                var count = step == 0 ? (int)(most * FirstTry) : (held.Count + missed.Count) / 2;
                var played = Hold(pool, battles, count, span);
                if (played.Held)
                    held = (count, played);
                else
                    missed = (count, played);
            }

            var measured = held.Span is { } kept
                ? $"{held.Count:N0} battles ({4 * held.Count:N0} computer players), at most {kept.LateMilliseconds:0} ms behind; a battle frame {kept.Frames}"
                : $"none held: {missed.Count:N0} battles fell {missed.Span!.LateMilliseconds:0} ms behind";
            var beyond = held.Span != null && missed.Span is { } over
                ? $"; {missed.Count:N0} fell {over.LateMilliseconds:0} ms behind"
                : "";
            yield return new Row(
                "battles of four computer players that one local server holds at 30 frames a second, and its time per battle frame",
                "as many as it holds",
                $"{measured}{beyond}; the mean frame of {sample.Count} battles allowed {most:N0}",
                held.Span != null);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays the first <paramref name="count"/> battles at the server's pace; they hold if no frame began more than two frames
    /// after it was due.
    /// </summary>
    static Span Hold(Pool pool, List<Battle> battles, int count, TimeSpan span)
    {
        GC.Collect();
        var rounds = (int)(span.TotalMilliseconds / FrameMilliseconds) + 1;
        var frames = new double[(long)rounds * count];
        var timed = 0;
        var (paused, collections) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        var clock = Stopwatch.StartNew();
        var (round, late) = (0, 0.0);
        while (round < rounds)
        {
            var behind = clock.Elapsed.TotalMilliseconds - round * FrameMilliseconds;
            if (behind < 0)
            {
                Thread.Sleep(Math.Max(0, (int)-behind - 1));
                continue;
            }

            late = Math.Max(late, behind);
            for (var index = 0; index < count; index++)
            {
                var start = Stopwatch.GetTimestamp();
                battles[index] = pool.Play(battles[index]);
                frames[timed++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            round++;
        }

        return new Span(late <= 2 * FrameMilliseconds, late, frames)
        {
            Collections = GC.CollectionCount(0) - collections,
            PausedShare = (GC.GetTotalPauseDuration() - paused) / clock.Elapsed,
        };
    }

    sealed record Span(bool Held, double LateMilliseconds, double[] Times)
    {
        /// <summary>The collector's, over the span: how many times it ran and what share of the time it stopped the server.</summary>
        public int Collections { get; init; }

        public double PausedShare { get; init; }

        public string Frames =>
            $"{Micro(Times.Median())} median, {Micro(Times.Average())} mean, {Micro(Times.Percentile(0.99))} at the 99th percentile "
            + $"({Times.Length:N0} frames; {Collections} collections stopped the server for {PausedShare:0 %} of the time)";

        static string Micro(double milliseconds) => $"{1000 * milliseconds:0.0} µs";
    }

    sealed record Battle(Simulation Simulation, List<ComputerPlayer> Players);

    /// <summary>Makes team battles of four computer players, on each of the maps in turn, as the server seats them.</summary>
    sealed class Pool(GameServer server, Random random)
    {
        readonly TeamMode mode = server.Controls.Do(server.Get<TeamMode>);
        int seed;

        public Battle New() => server.Controls.Do(() =>
        {
            var peer = new PlayerRecord { Level = 1 };
            server.Get<FirstCharacter>().Equip(peer, FirstCharacter.Girl);
            var simulation = new Simulation(BattleMap.Load(server.Get<Tables>(), 1 + seed % BattleMap.VersusMaps), seed++);
            mode.SetUp(simulation, [.. new[] { 1, 1, 2, 2 }.Select(team => server.Get<ComputerOpponents>().Make(team, peer))]);
            return new Battle(simulation, [.. simulation.Fighters.Select(fighter => new ComputerPlayer(simulation, fighter, simulation.Random.Next()))]);
        });

        /// <summary>A battle that started a while ago, anywhere from none to some 2,000 ticks.</summary>
        public Battle Staggered()
        {
            var battle = New();
            for (var ticks = random.Next(StaggerTicks); ticks > 0; ticks--)
                battle = Play(battle);

            return battle;
        }

        /// <summary>One frame of a battle, as a match plays it; a new battle in place of one that it ends.</summary>
        public Battle Play(Battle battle)
        {
            battle.Players.ForEach(player => player.Play());
            _ = battle.Simulation.Step().Bodies();
            return mode.Winner(battle.Simulation) != null ? New() : battle;
        }
    }
}
