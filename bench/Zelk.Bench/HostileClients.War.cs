using Zelk.LocalServer;

namespace Zelk.Bench;

static partial class HostileClients
{
    /// <summary>
    /// A clan member who opens every answer of the clan war over and over in a round with many fighters, beside a battle, and
    /// then the round's end in the same battle: the battle's longest gaps against its gap without them, the answers' times,
    /// and what a start costs the war.
    /// </summary>
    static IEnumerable<Row> War(bool quick)
    {
        var population = quick ? 2_000 : 50_000;
        var seconds = quick ? 1 : 6;
        var clock = new AheadClock();
        using var server = new Server(clock, rounds: 1);
        var reader = server.Inner.Controls.CreatePlayer("Reader");
        server.Inner.Controls.GiveClan(reader.Id, "Readers");
        Enlist(server.Inner, population);

        // The first look at a round that an older server wrote whole moves its fighters out; a start after that reads them.
        var movedOut = Time(server.Inner.Step);
        server.Inner.Restart();
        var firstStep = Time(server.Inner.Step);

        // The round is to end a little after the battle has been measured without and with the reader.
        var lead = TimeSpan.FromSeconds(quick ? 10 : 25);
        var end = clock.GetUtcNow().AddSeconds(ClanWar.SecondsLeft(clock.GetUtcNow()));
        clock.Ahead += end - clock.GetUtcNow() - lead;

        using var stop = new CancellationTokenSource();
        var stepping = Task.Run(() => server.Inner.Run(stop.Token));
        try
        {
            using var battle = server.JoinBattle();
            var quiet = battle.LongestGap(TimeSpan.FromSeconds(seconds));
            using var lobby = new Battle(server.Open(Ports.Lobby));
            lobby.Send(reader.Session, NetConstants.LOGIN_SESSION);
            lobby.Await(NetConstants.LOGIN_SESSION);
            lobby.Send(reader.Session, NetConstants.JOIN_ROOM_WAR_CLAN, Zelk.LocalServer.Vector.Of(101));
            lobby.Await(NetConstants.JOIN_ROOM_WAR_CLAN);

            var (busy, times) = Beside(battle, TimeSpan.FromSeconds(seconds), () => OpenWar(lobby, reader.Session));

            var beforeEnd = end - clock.GetUtcNow();
            var closing = battle.LongestGap(beforeEnd + TimeSpan.FromSeconds(quick ? 2 : 8));
            var left = server.Inner.Controls.Do(() => server.Inner.Get<Store>().All<WarRound>().Single().Round) == ClanWar.RoundAt(end);

            yield return new Row(
                $"the longest gap between battle frames, while a clan member opens every answer of the war over and over among {population:N0} fighters",
                "within 1.5 times the gap without it", $"{Row.Ms(busy)} against {Row.Ms(quiet)} without it",
                busy <= GapLimit * Math.Max(quiet, 40));
            yield return new Row(
                $"the war's answers (the map, a gate's preview, its clans and players, both kinds' rankings, the statistics, a gate's chat) among {population:N0} fighters",
                "what the pages hold, not the number of fighters",
                $"{Row.Ms(times[times.Count / 2])} (median), {Row.Ms(times[^1])} at most, over {times.Count} openings", times[^1] < 100);
            yield return new Row(
                $"the longest gap between battle frames over the end of a round of {population:N0} fighters and the forgetting of them",
                "within 1.5 times the gap without it",
                $"{Row.Ms(closing)} against {Row.Ms(quiet)} without it{(beforeEnd > TimeSpan.Zero && left ? "" : " (the round did not end in the span)")}",
                closing <= GapLimit * Math.Max(quiet, 40) && beforeEnd > TimeSpan.Zero && left);
            yield return new Row(
                $"the first step of the server after a start with {population:N0} war fighters, and the first look at a round that an older server wrote whole",
                "", $"{Row.Ms(firstStep)}; {Row.Ms(movedOut)} for the older round, once", true);
        }
        finally
        {
            stop.Cancel();
            stepping.Wait();
        }
    }

    /// <summary>Fighters of the round under way with points on every gate, as an older server wrote them into the round itself.</summary>
    static void Enlist(GameServer server, int population)
    {
        var random = new Random(population);
        var ids = new List<long>();
        var clanIds = new List<long>();
        for (var made = 0; made < population; made += 2_000)
        {
            var upTo = Math.Min(population, made + 2_000);
            server.Controls.Do(() =>
            {
                var (store, clans) = (server.Get<Store>(), server.Get<Clans>());
                for (var index = made; index < upTo; index++)
                {
                    var player = store.Add(new PlayerRecord { Name = NameOf(index) });
                    player.Worn[Slot.Hero] = 1;
                    ids.Add(player.Id);
                    if (index % 40 == 0)
                        clanIds.Add(store.Add(new Clan { Name = $"clan{index}" }).Id);
                    if (index % 40 < 4)
                        clans.Admit(store.Get<Clan>(clanIds[^1]), player);
                }
            });
        }

        server.Controls.Do(() =>
        {
            var round = server.Get<Store>().Single<WarRound>();
            var now = server.Get<TimeProvider>().GetUtcNow();
            round.Round = ClanWar.RoundAt(now);
            foreach (var (index, id) in ids.Index())
            {
                var gate = WarGate.All[index % WarGate.All.Length].Id;
                round.Fighters[id] = new WarFighter { Gate = gate, Streak = random.Next(5) };
                round.Scores.Add(new WarScore
                {
                    PlayerId = id,
                    ClanId = clanIds[index % clanIds.Count],
                    Gate = gate,
                    Points = random.Next(100),
                    Battles = random.Next(40),
                    Since = now.AddSeconds(-random.Next(3_600)),
                });
            }
        });
    }

    static void OpenWar(Battle lobby, string session)
    {
        (int Service, long[] Numbers)[] asks =
        [
            (NetConstants.MAP_WAR_STATUS, [WarGate.Super]), (NetConstants.ROOM_PREVIEW_CLAN_WAR, [101]), (NetConstants.TOP_CLAN_WAR_CLAN, [101]),
            (NetConstants.TOP_PERSON_WAR_CLAN, [101]), (NetConstants.RANK_WAR_CLAN, [WarGate.Super]), (NetConstants.RANK_WAR_CLAN, [WarGate.Normal]),
            (NetConstants.STATISTICAL_WAR_CLAN, []), (NetConstants.CHAT_LIST_WAR_CLAN, [101, 0]),
        ];
        foreach (var (service, numbers) in asks)
        {
            lobby.Send(session, service, Zelk.LocalServer.Vector.Of(numbers));
            lobby.Await(service);
        }
    }

    /// <summary>The machine's clock, moved on by as much as the bench says: only ever before a battle starts.</summary>
    sealed class AheadClock : TimeProvider
    {
        public TimeSpan Ahead { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;
    }
}
