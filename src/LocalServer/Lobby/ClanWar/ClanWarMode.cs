namespace Zelk.LocalServer;

/// <summary>The clan war's one-against-one battles, which the war itself starts and pays for.</summary>
public sealed class ClanWarMode(Features features) : BattleMode
{
    public override RoomType Type => RoomType.ClanWar;

    public override int RoomSize => 1;

    /// <summary>War battles never come from a room's search.</summary>
    public override Lineup? Match(IReadOnlyList<Room> searching, TimeSpan waited) => null;

    public override IEnumerable<Reward> Settle(PlayerRecord player, Fighter fighter, Outcome outcome)
    {
        var earned = features.Get<ClanWar>().Settle(player, outcome).ToList();
        var exp = earned.FindIndex(reward => reward.Kind == RewardKind.Exp);
        if (exp >= 0)
            earned.Add(new Reward(RewardKind.HeroExp, earned[exp].Amount, fighter.Loadout.Hero));

        var gold = earned.FindIndex(reward => reward.Kind == RewardKind.Gold);
        if (gold >= 0 && fighter.GoldFound > 0)
            earned[gold] = earned[gold] with { Amount = earned[gold].Amount + fighter.GoldFound };

        return [.. earned, .. SpentRevival(player, fighter)];
    }
}
