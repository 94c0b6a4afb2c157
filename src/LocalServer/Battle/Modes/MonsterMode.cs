namespace Zelk.LocalServer;

/// <summary>A room's members side by side against monsters. A subclass says which ones, and what beating them pays.</summary>
public abstract class MonsterMode : BattleMode
{
    public const int PlayersTeam = 1;
    public const int MonstersTeam = 2;

    /// <summary>Lets the last monster be seen to fall.</summary>
    const double CurtainSeconds = 1.2;

    public static Lineup Party(IReadOnlyList<long> members, Encounter encounter) =>
        new([[.. members]], members.Count) { Encounter = encounter };

    public sealed override void Choose(Room room, Request request) => room.Encounter = Plan(room, request);

    public sealed override Lineup Match(IReadOnlyList<Room> searching, TimeSpan waited) =>
        Party(searching[0].Members, searching[0].Encounter!);

    public override void SetUp(Simulation battle, IReadOnlyList<Entrant> entrants)
    {
        foreach (var (entrant, start) in entrants.Zip(battle.Map.Starts))
            battle.Enter(entrant, start);

        battle.FillBoxes();
        battle.Unleash(battle.Encounter!.Waves);
        battle.Encounter.Arrange?.Invoke(battle);
    }

    public override int? Winner(Simulation battle)
    {
        if (battle.ClearedAt is { } cleared)
            return battle.Time >= cleared + CurtainSeconds ? PlayersTeam : null;

        if (!battle.Living.Any())
            return MonstersTeam;

        return battle.Time < battle.Seconds ? null : battle.Encounter!.IsSurvival ? PlayersTeam : MonstersTeam;
    }

    public sealed override IEnumerable<Reward> Settle(PlayerRecord player, Fighter fighter, Outcome outcome) =>
        [.. Earn(player, fighter, fighter.Battle.Encounter!, outcome), .. SpentRevival(player, fighter)];

    /// <summary>Reads the host's search, and refuses it or says what the room is to meet. It runs once for each battle.</summary>
    protected abstract Encounter Plan(Room room, Request request);

    /// <summary>Updates the player's record for the battle, and gives the rewards that it earned.</summary>
    protected abstract IEnumerable<Reward> Earn(PlayerRecord player, Fighter fighter, Encounter encounter, Outcome outcome);
}
