namespace Zelk.LocalServer;

/// <summary>
/// A tower room: up to four friends against one floor. Each member spends one of the day's plays when the battle starts; a
/// win pays everybody the floor's gold, and those whose own floor it was also its first-clear parts and a higher record.
/// </summary>
public sealed class TowerMode(Tower tower, Store store, Random random, TimeProvider clock) : MonsterMode
{
    public override RoomType Type => RoomType.Tower;

    public override int RoomSize => 4;

    protected override Encounter Plan(Room room, Request request)
    {
        var members = room.Members.Select(store.Get<PlayerRecord>).ToList();
        if (members.Find(member => tower.PlaysLeft(member) <= 0) is { } tired)
            throw new Refusal(
                $"{tired.Name} đã hết lượt tháp hôm nay", $"{tired.Name} has no tower plays left today", $"{tired.Name}今天的爬塔次数已用完");

        return TowerFloors.EncounterOf(tower.Fought(room), members.Count);
    }

    // The battle spends the plays, not the search: a search that is called off or loses its connection costs nothing.
    public override void SetUp(Simulation battle, IReadOnlyList<Entrant> entrants)
    {
        foreach (var entrant in entrants.Where(entrant => !entrant.IsComputer))
            store.Get<PlayerRecord>(entrant.User.id).TowerPlays++;

        base.SetUp(battle, entrants);
    }

    protected override IEnumerable<Reward> Earn(PlayerRecord player, Fighter fighter, Encounter encounter, Outcome outcome)
    {
        if (outcome != Outcome.Won)
            return [];

        var floor = encounter.Level;
        List<Reward> earned = [new(RewardKind.Gold, TowerFloors.Gold(floor) + fighter.GoldFound)];
        if (floor != tower.OwnFloor(player))
            return earned;

        (player.TowerRecord, player.TowerRecordAt, player.TowerSeason) = (floor, clock.GetUtcNow(), tower.Season);
        earned.Add(Forge.Stones(floor));
        if (TowerFloors.EssenceOf(floor) > 0)
            earned.Add(Forge.Essence(TowerFloors.EssenceOf(floor)));

        // The colour of a piece is the rank of its weapon: weapons 3c - 2 to 3c are of colour c.
        if (TowerFloors.PiecesOf(floor) > 0)
        {
            var weapon = (TowerFloors.PieceColourOf(floor) - 1) * TowerFloors.WeaponsPerColour + 1 + random.Next(TowerFloors.WeaponsPerColour);
            earned.Add(Forge.Piece(weapon, TowerFloors.PiecesOf(floor)));
        }

        return earned;
    }
}
