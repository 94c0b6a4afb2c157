namespace Zelk.LocalServer;

/// <summary>The arena's one-against-one battles, which the arena itself starts and pays for.</summary>
public sealed class ArenaMode(Features features) : BattleMode
{
    public override RoomType Type => RoomType.Arena;

    public override int RoomSize => 1;

    /// <summary>Arena battles never come from a room's search.</summary>
    public override Lineup? Match(IReadOnlyList<Room> searching, TimeSpan waited) => null;

    public override IEnumerable<Reward> Settle(PlayerRecord player, Fighter fighter, Outcome outcome) =>
        [.. features.Get<Arena>().Settle(player, outcome), .. SpentRevival(player, fighter)];
}
