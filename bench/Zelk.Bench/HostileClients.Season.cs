using Zelk.LocalServer;

namespace Zelk.Bench;

static partial class HostileClients
{
    /// <summary>
    /// The end of a trophy season among many players who played in it, beside a battle: the battle's longest gap over the end
    /// and the letters that it sends, against its gap before.
    /// </summary>
    static IEnumerable<Row> Season(bool quick)
    {
        var population = quick ? 2_000 : 50_000;
        var clock = new AheadClock();
        using var server = new Server(clock, rounds: 1);
        for (var made = 0; made < population; made += 2_000)
        {
            var upTo = Math.Min(population, made + 2_000);
            server.Inner.Controls.Do(() =>
            {
                var store = server.Inner.Get<Store>();
                for (var index = made; index < upTo; index++)
                {
                    var player = store.Add(new PlayerRecord { Name = NameOf(index), Wins = 1 + index % 7, Rank = 1 + index % 5 });
                    player.Worn[Slot.Hero] = 1;
                }
            });
        }

        // The season is to end a little after the battle has been measured without it.
        server.Inner.Restart();
        server.Inner.Step();
        var end = GameWeek.Start(clock.GetUtcNow()).AddDays(7);
        clock.Ahead += end - clock.GetUtcNow() - TimeSpan.FromSeconds(quick ? 6 : 15);

        using var stop = new CancellationTokenSource();
        var stepping = Task.Run(() => server.Inner.Run(stop.Token));
        try
        {
            using var battle = server.JoinBattle();
            var quiet = battle.LongestGap(TimeSpan.FromSeconds(quick ? 1 : 6));
            // The gaps are taken in slices until the last player has the letter, for at most a minute after the end.
            var beforeEnd = end - clock.GetUtcNow();
            var ending = battle.LongestGap(beforeEnd);
            var paying = System.Diagnostics.Stopwatch.StartNew();
            bool Paid() => server.Inner.Controls.Do(() => server.Inner.Get<Store>().Find<PlayerRecord>(population)?.Inbox.Count ?? 0) == 1;
            while (!Paid() && paying.Elapsed < TimeSpan.FromMinutes(1))
                ending = Math.Max(ending, battle.LongestGap(TimeSpan.FromSeconds(1)));

            var ended = beforeEnd > TimeSpan.Zero && Paid();
            yield return new Row(
                $"the longest gap between battle frames over the end of a trophy season that {population:N0} players played in, and their letters",
                "within 1.5 times the gap without it",
                $"{Row.Ms(ending)} against {Row.Ms(quiet)} without it, the letters sent in {paying.Elapsed.TotalSeconds:0.0} s{(ended ? "" : " (not all of them)")}",
                ending <= GapLimit * Math.Max(quiet, 40) && ended);
        }
        finally
        {
            stop.Cancel();
            stepping.Wait();
        }
    }
}
