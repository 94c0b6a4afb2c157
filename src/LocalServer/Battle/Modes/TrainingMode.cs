namespace Zelk.LocalServer;

/// <summary>A room's members against each other, or one alone against the computer, with nothing at stake.</summary>
public sealed class TrainingMode : BattleMode
{
    public override RoomType Type => RoomType.Training;

    public override int RoomSize => 4;

    public override Lineup Match(IReadOnlyList<Room> searching, TimeSpan waited)
    {
        List<long[]> teams = [.. searching[0].Members.Chunk(1)];
        return new Lineup(teams.Count > 1 ? teams : [teams[0], []], TeamSize: 1);
    }

    /// <summary>Everybody is lent a revival.</summary>
    public override void SetUp(Simulation battle, IReadOnlyList<Entrant> entrants)
    {
        base.SetUp(battle, entrants);
        foreach (var fighter in battle.Fighters.Where(fighter => !fighter.Entrant.IsComputer))
            fighter.HasRevival = true;
    }

    public override IEnumerable<Reward> Settle(PlayerRecord player, Fighter fighter, Outcome outcome) => [];
}
