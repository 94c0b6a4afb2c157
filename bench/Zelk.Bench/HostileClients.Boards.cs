using Zelk.LocalServer;

namespace Zelk.Bench;

static partial class HostileClients
{
    /// <summary>
    /// A player who opens the leaderboards, the clan ranking and the tower's board over and over among many accounts, beside
    /// a battle: the battle's longest gap against its gap without the player in the same run, the answers' times, and how
    /// long the rankings' index takes to read at a start.
    /// </summary>
    static IEnumerable<Row> Boards(bool quick)
    {
        var population = quick ? 2_000 : 50_000;
        var seconds = quick ? 1 : 6;
        using var server = new Server(TimeProvider.System, rounds: 1);
        Populate(server.Inner, population);
        var restart = Time(server.Inner.Restart);

        using var stop = new CancellationTokenSource();
        var stepping = Task.Run(() => server.Inner.Run(stop.Token));
        try
        {
            using var battle = server.JoinBattle();
            var quiet = battle.LongestGap(TimeSpan.FromSeconds(seconds));
            var reader = server.Inner.Controls.CreatePlayer("Reader");
            using var lobby = new Battle(server.Open(Ports.Lobby));
            lobby.Send(reader.Session, NetConstants.LOGIN_SESSION);
            lobby.Await(NetConstants.LOGIN_SESSION);

            var (busy, times) = Beside(battle, TimeSpan.FromSeconds(seconds), () => OpenBoards(lobby, reader.Session));

            yield return new Row(
                $"the longest gap between battle frames, while a player opens every board over and over among {population:N0} accounts",
                "within 1.5 times the gap without it", $"{Row.Ms(busy)} against {Row.Ms(quiet)} without it",
                busy <= 1.5 * Math.Max(quiet, 40));
            yield return new Row(
                $"opening the boards (129, the four player columns and two clan columns of 146, and 263) among {population:N0} accounts",
                "what the pages hold, not the number of players",
                $"{Row.Ms(times[times.Count / 2])} (median), {Row.Ms(times[^1])} at most, over {times.Count} openings", times[^1] < 100);
            yield return new Row(
                $"a start of the server with {population:N0} accounts, the rankings' index read whole", "",
                Row.Ms(restart), true);
        }
        finally
        {
            stop.Cancel();
            stepping.Wait();
        }
    }

    /// <summary>
    /// Does the work over and over beside a battle for a span: the battle's longest gap meanwhile, and the times that the work
    /// took, shortest first.
    /// </summary>
    static (double Busy, List<double> Times) Beside(Battle battle, TimeSpan span, Action work)
    {
        using var done = new CancellationTokenSource();
        var times = new List<double>();
        var working = Task.Run(() =>
        {
            while (!done.IsCancellationRequested)
                times.Add(Time(work));
        });
        var busy = battle.LongestGap(span);
        done.Cancel();
        working.Wait();
        times.Sort();
        return (busy, times);
    }

    /// <summary>Players with characters and scores, a tenth of them in clans of four.</summary>
    static void Populate(GameServer server, int population)
    {
        var random = new Random(population);
        for (var made = 0; made < population; made += 2_000)
        {
            var upTo = Math.Min(population, made + 2_000);
            server.Controls.Do(() =>
            {
                var (accounts, store, clans) = (server.Get<Accounts>(), server.Get<Store>(), server.Get<Clans>());
                Clan? clan = null;
                for (var index = made; index < upTo; index++)
                {
                    var player = store.Get<PlayerRecord>(accounts.Register(NameOf(index), "secret1").Id);
                    (player.Name, player.Trophies, player.Level, player.TowerRecord, player.TowerSeason) =
                        (NameOf(index), random.Next(3_000), random.Next(1, 60), random.Next(20), server.Get<Tower>().Season);
                    player.Worn[Slot.Hero] = 1;
                    if (index % 40 == 0)
                        clan = store.Add(new Clan { Name = $"clan{index}", Exp = random.Next(20_000) });
                    if (index % 40 < 4)
                        clans.Admit(clan!, player);
                }
            });
        }
    }

    static void OpenBoards(Battle lobby, string session)
    {
        lobby.Send(session, NetConstants.RANK_TOP_STATUS);
        lobby.Await(NetConstants.RANK_TOP_STATUS);
        (int Board, int Column)[] cells =
            [(Leaderboards.Players, 0), (Leaderboards.Players, 1), (Leaderboards.Players, 2), (Leaderboards.Players, 3),
             (Leaderboards.ClanBoard, Clans.ByLevel), (Leaderboards.ClanBoard, Clans.ByTrophies)];
        foreach (var (board, column) in cells)
        {
            lobby.Send(session, NetConstants.RANK_TOP_MONITOR, Zelk.LocalServer.Vector.Of(board, column));
            lobby.Await(NetConstants.RANK_TOP_MONITOR);
        }

        lobby.Send(session, NetConstants.TOWER_TOP);
        lobby.Await(NetConstants.TOWER_TOP);
    }
}
