namespace Zelk.LocalServer;

/// <summary>Starts battles, serves their connections and keeps them running.</summary>
public sealed class Battles(
    Store store, Tables tables, Presence presence, Profiles profiles, ComputerOpponents opponents, BattleResults results,
    Random random, TimeProvider clock) : Feature
{
    const int TeamKeyText = 2;
    const int MaxChatLength = 200;

    readonly List<Match> matches = [];

    /// <summary>Each player's latest seat, until they are back in the lobby.</summary>
    readonly Dictionary<long, Seat> seats = [];

    int lastId;

    internal BattleScript Script { get; set; } = new();

    public Seat? SeatOf(long playerId) => seats.GetValueOrDefault(playerId);

    public bool IsPlaying(long playerId) => SeatOf(playerId) is { Ending: null };

    /// <summary>Starts a battle and sends its people there. Map 0 is any of the maps for battles between players.</summary>
    public Match Start(BattleMode mode, Lineup lineup, int mapId = 0)
    {
        mapId = Script.MapId ?? lineup.Encounter?.MapId ?? (mapId != 0 ? mapId : 1 + random.Next(BattleMap.VersusMaps));
        var battle = new Simulation(BattleMap.Load(tables, mapId), random.Next()) { Encounter = lineup.Encounter };
        battle.Seconds = Script.Seconds ?? lineup.Encounter?.Seconds ?? battle.Seconds;
        mode.SetUp(battle, [.. Entrants(lineup)]);
        Script.Arrange?.Invoke(battle);

        var match = new Match(++lastId, mode, battle, Script, clock.GetUtcNow());
        matches.Add(match);
        foreach (var seat in match.Seats)
        {
            Release(seat.PlayerId);
            seats[seat.PlayerId] = seat;
            presence.Push(seat.PlayerId, NetConstants.SERVER_BATTLE_INFO, Vector.Of(Ports.Host, $"{Ports.Battle}", seat.Key));
        }

        return match;
    }

    /// <summary>Lets go of a player who is back in the lobby. A battle that is still on is forfeited.</summary>
    public void Release(long playerId)
    {
        if (seats.Remove(playerId, out var seat) && seat.Ending == null)
            Forfeit(seat);
    }

    public override void Step()
    {
        var now = clock.GetUtcNow();

        // All are taken out at once and those that go on put back, since taking each out of the list on its own moved all
        // the others every time, which cost a busy server more than its battles. A battle that fails stays out, so that it
        // fails once; the ones after it are kept.
        var due = matches.ToArray();
        matches.Clear();
        var next = 0;
        try
        {
            while (next < due.Length)
            {
                var match = due[next++];
                match.Advance(now);
                if (match.Winner != null)
                    results.Announce(match);
                else if (match.IsAbandoned(now))
                    match.Playing.ToList().ForEach(seat => seats.Remove(seat.PlayerId));
                else
                    matches.Add(match);
            }
        }
        finally
        {
            matches.AddRange(due.Skip(next));
        }
    }

    [Serves(NetConstants.JOIN_BATTLE, Line.Battle)]
    void Join(Request request)
    {
        if (SeatOf(request.Player.Id) is not { } seat || request.Texts.ElementAtOrDefault(TeamKeyText) != seat.Key)
            request.Push(NetConstants.JOIN_BATTLE_FAIL);
        else if (seat.Ending is var (service, result))
            request.Push(service, result);
        else
            seat.Match.Join(seat, request.Connection);
    }

    [Serves(NetConstants.PLAYER_READY, Line.Battle)]
    void Ready(Request request)
    {
        var seat = Joined(request);
        if (seat.Ending is var (service, result))
            request.Push(service, result);
        else
            seat.Match.Ready(seat, clock.GetUtcNow());
    }

    [Serves(NetConstants.TABLE_LEAVE, Line.Battle)]
    void Leave(Request request)
    {
        if (Joined(request) is { Ending: null } seat)
            Forfeit(seat);
    }

    [Serves(NetConstants.GAME_PING, Line.Battle)]
    void Ping(Request request) => request.Reply();

    [Serves(NetConstants.CHAT_ICON, Line.Battle)]
    void Chat(Request request)
    {
        var seat = Joined(request);
        var line = request.Texts is [var text, ..]
            ? Vector.Of(seat.Fighter.Id).With(text[..Math.Min(text.Length, MaxChatLength)])
            : Vector.Of(seat.Fighter.Id, request.Number(1));
        foreach (var other in seat.Match.Playing.Where(other => other != seat && other.IsReady))
            other.Connection?.Send(NetConstants.CHAT_ICON, line);
    }

    Seat Joined(Request request) =>
        SeatOf(request.Player.Id) is { } seat && seat.Connection == request.Connection
            ? seat
            : throw new Refusal(Refusal.Invalid);

    void Forfeit(Seat seat)
    {
        seat.Match.Battle.Fell(seat.Fighter);
        results.AnnounceLeaving(seat);
    }

    IEnumerable<Entrant> Entrants(Lineup lineup)
    {
        var peer = store.Get<PlayerRecord>(lineup.People.First());
        foreach (var (index, members) in lineup.Teams.Index())
        {
            foreach (var player in members.Select(store.Get<PlayerRecord>))
                yield return new Entrant(profiles.Public(player), index + 1, Loadout.Of(player, tables));

            var standIns = lineup.StandIns.Where(standIn => standIn.Team == index + 1).ToList();
            for (var seat = members.Count; seat < lineup.TeamSize; seat++)
                yield return standIns.ElementAtOrDefault(seat - members.Count) ?? opponents.Make(index + 1, peer);
        }
    }
}
