namespace Zelk.LocalServer;

/// <summary>One way to play: who meets whom, what stands on the board, when it is over and what it pays.</summary>
public abstract class BattleMode : Feature
{
    /// <summary>The winner of a draw.</summary>
    public const int Nobody = -1;

    public abstract RoomType Type { get; }

    /// <summary>How many people a room of this type holds.</summary>
    public abstract int RoomSize { get; }

    /// <summary>The length of the client's own countdown.</summary>
    public virtual TimeSpan Countdown => TimeSpan.FromSeconds(3);

    /// <summary>The opening table's mode: 0 for skills on the buttons, 1 for battle items.</summary>
    public virtual int TableMode => 0;

    /// <summary>The opening table's mode of one battle, for a mode whose battles differ.</summary>
    public virtual int TableModeOf(Simulation battle) => TableMode;

    /// <summary>Reads what the host's search asks for, and may refuse it.</summary>
    public virtual void Choose(Room room, Request request)
    {
        if (request.Numbers.Count > 0)
            room.MapId = request.Number(0, 0, BattleMap.VersusMaps);
    }

    /// <summary>
    /// Picks the rooms that are to play the oldest search's battle, and sorts their members into teams; null to wait on.
    /// </summary>
    public abstract Lineup? Match(IReadOnlyList<Room> searching, TimeSpan waited);

    /// <summary>Puts the units on the board. Teams take the map's starts in turn.</summary>
    public virtual void SetUp(Simulation battle, IReadOnlyList<Entrant> entrants)
    {
        var inTurn = entrants.GroupBy(entrant => entrant.Team).SelectMany(team => team.Index()).OrderBy(seat => seat.Index);
        foreach (var (seat, start) in inTurn.Zip(battle.Map.Starts))
            battle.Enter(seat.Item, start);

        battle.FillBoxes();
        battle.PlanCollapse();
    }

    /// <summary>The winning team or <see cref="Nobody"/>; null while the battle goes on.</summary>
    public virtual int? Winner(Simulation battle)
    {
        var first = battle.Living.FirstOrDefault();
        if (first != null && !battle.Living.Any(first.IsRivalOf))
            return battle.Living.Any(fighter => fighter.CanAct) ? first.Team : Nobody;

        return first == null || battle.Time >= battle.Seconds ? Nobody : null;
    }

    /// <summary>Updates the player's record for the battle, and gives the rewards that it earned.</summary>
    public abstract IEnumerable<Reward> Settle(PlayerRecord player, Fighter fighter, Outcome outcome);

    /// <summary>Runs before a room of this mode is opened, and may refuse it.</summary>
    public virtual void Admit(PlayerRecord host) { }

    /// <summary>Follows each answer that shows the room to a member, to tell what else the mode's room needs.</summary>
    public virtual void Welcome(Room room, Request request) { }

    /// <summary>Runs before the host's invitation goes out, and may refuse it.</summary>
    public virtual void Invite(Room room, PlayerRecord host) { }

    /// <summary>Runs before an invited friend takes a seat, and may refuse it: what the invitation was sent under may have run out.</summary>
    public virtual void Admit(Room room, PlayerRecord host) { }

    /// <summary>Runs once an invited friend has taken a seat.</summary>
    public virtual void Joined(Room room, PlayerRecord host, Request request) { }

    /// <summary>Runs when a seat's client has built its scene; play starts after the countdown unless the mode waits for more.</summary>
    public virtual void Readied(Match match, Seat seat, DateTimeOffset now) => match.StartSoon(now);

    /// <summary>Runs at every step of the server, before the ticks that are due are played.</summary>
    public virtual void Step(Match match, DateTimeOffset now) { }

    /// <summary>The stars that the results show.</summary>
    public virtual int Stars(Simulation battle) => 0;

    /// <summary>A negative amount is not shown, but brings the client's count up to date.</summary>
    protected static IEnumerable<Reward> SpentRevival(PlayerRecord player, Fighter fighter) =>
        fighter.UsedRevival && player.Items.CountOf(Loadout.RevivalHeart) > 0 ? [new(RewardKind.Item, -1, Loadout.RevivalHeart)] : [];
}
