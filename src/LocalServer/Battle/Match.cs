using Zelk.Protocol;

namespace Zelk.LocalServer;

/// <summary>One battle in real time: its simulation, and the clients and computer players around it.</summary>
public sealed class Match
{
    /// <summary>How long the others wait for a player who does not get ready.</summary>
    static readonly TimeSpan ReadyPatience = TimeSpan.FromSeconds(6);

    /// <summary>After this long without anyone ready, the battle is called off.</summary>
    static readonly TimeSpan JoinPatience = TimeSpan.FromSeconds(60);

    readonly List<ComputerPlayer> computers;
    readonly BattleScript script;
    readonly DateTimeOffset createdAt;
    DateTimeOffset? startsAt;

    internal Match(int id, BattleMode mode, Simulation battle, BattleScript script, DateTimeOffset now)
    {
        (Id, Mode, Battle, this.script, createdAt) = (id, mode, battle, script, now);
        var fighters = battle.Fighters.ToLookup(fighter => fighter.Entrant.IsComputer);
        Seats = [.. fighters[false].Select(fighter => new Seat(this, fighter))];
        computers = script.OpponentsStandStill
            ? []
            : [.. fighters[true].Select(fighter => new ComputerPlayer(battle, fighter, battle.Random.Next()))];
    }

    public int Id { get; }

    public BattleMode Mode { get; }

    public Simulation Battle { get; }

    public IReadOnlyList<Seat> Seats { get; }

    /// <summary>The winning team or <see cref="BattleMode.Nobody"/>, once the battle is over.</summary>
    public int? Winner { get; private set; }

    /// <summary>The seats whose players have neither left nor been told the result.</summary>
    internal IEnumerable<Seat> Playing => Seats.Where(seat => seat.Ending == null);

    internal bool IsAbandoned(DateTimeOffset now) => !Playing.Any() || (startsAt == null && now - createdAt > JoinPatience);

    internal void Join(Seat seat, Connection connection)
    {
        if (seat.Connection != connection)
            seat.Connection?.Close();

        (seat.Connection, seat.IsReady) = (connection, false);
        connection.Inputs = body => Receive(seat, body);

        var table = Battle.OpeningTable(Mode.TableModeOf(Battle));
        script.AmendTable?.Invoke(table);
        connection.Send(NetConstants.MAP_DATA, table);
    }

    internal void Ready(Seat seat, DateTimeOffset now)
    {
        // A client on a WebSocket takes every ready answer for its own unit id.
        foreach (var other in Playing.Where(other => other == seat || other.Connection?.IsWebSocket == false))
            other.Connection?.Send(NetConstants.PLAYER_READY, Vector.Of(seat.Fighter.Id));

        if (seat.IsReady)
            return;

        (seat.IsReady, seat.IsBehind) = (true, Battle.Tick > 0);
        seat.Fighter.ForgetInputs();
        var start = now + Mode.Countdown + (Playing.All(other => other.IsReady) ? TimeSpan.Zero : ReadyPatience);
        if (startsAt == null || start < startsAt)
            startsAt = start;
    }

    /// <summary>Plays every tick that is due, up to the battle's end.</summary>
    internal void Advance(DateTimeOffset now)
    {
        while (Winner == null && !script.SendsNoFrames && now - startsAt >= TimeSpan.FromSeconds(Battle.Time))
        {
            computers.ForEach(computer => computer.Play());
            Broadcast(Battle.Step().Bodies());
            Winner = script.NeverEnds ? null : Mode.Winner(Battle);
        }
    }

    void Broadcast(List<byte[]> frame)
    {
        foreach (var seat in Playing.Where(seat => seat.IsReady))
        {
            (seat.IsBehind ? Battle.CatchUp().Bodies() : frame).ForEach(seat.Connection!.SendState);
            seat.IsBehind = false;
        }
    }

    void Receive(Seat seat, byte[] body)
    {
        try
        {
            if (seat.IsReady && Battle.Tick > 0)
                seat.Fighter.Send(InputPacket.Read(body));
        }
        catch (FormatException)
        {
            // Garbage is not worth an answer, nor a line in the log at thirty a second.
        }
    }
}
