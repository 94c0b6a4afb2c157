namespace Zelk.LocalServer;

/// <summary>
/// A room's members against each other, or one alone against the computer, with nothing at stake. Everybody starts with the
/// room's health and every hit takes the room's damage, whatever is worn; in one-hit mode everybody has 1 health.
/// </summary>
public sealed class TrainingMode : BattleMode
{
    const int ItemsTable = 1;

    /// <summary>The rules of the room whose battle is about to be set up.</summary>
    TrainingRules next = TrainingRules.Start;

    public override RoomType Type => RoomType.Training;

    public override int RoomSize => 4;

    public override int TableModeOf(Simulation battle) => battle.UsesBattleItems ? ItemsTable : TableMode;

    public override Lineup Match(IReadOnlyList<Room> searching, TimeSpan waited)
    {
        next = searching[0].Training;
        List<long[]> teams = [.. searching[0].Members.Chunk(1)];
        return new Lineup(teams.Count > 1 ? teams : [teams[0], []], TeamSize: 1);
    }

    /// <summary>Everybody is lent a revival; in one-hit mode the players bring their battle items.</summary>
    public override void SetUp(Simulation battle, IReadOnlyList<Entrant> entrants)
    {
        battle.UsesBattleItems = next.OneHit;
        var (health, damage) = next.OneHit ? (1, 1) : ((int)Math.Min(next.Health, int.MaxValue), (int)Math.Min(next.Damage, int.MaxValue));
        base.SetUp(battle, [.. entrants.Select(entrant => entrant with { Loadout = entrant.Loadout with { Health = health, Damage = damage } })]);
        foreach (var fighter in battle.Fighters.Where(fighter => !fighter.Entrant.IsComputer))
            fighter.HasRevival = true;
    }

    /// <summary>Tells a member who comes to the room its rules.</summary>
    public override void Welcome(Room room, Request request) => request.Push(NetConstants.TRAINING_DAMAGE, room.Training.Vector());

    public override IEnumerable<Reward> Settle(PlayerRecord player, Fighter fighter, Outcome outcome) => [];
}
