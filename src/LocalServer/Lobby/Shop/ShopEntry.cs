namespace Zelk.LocalServer;

/// <summary>One thing on sale: what it is, its price for one unit, the units a period holds and the VIP level it needs.</summary>
public sealed record ShopEntry(RewardKind Kind, int Id, Currency Currency, long Price, int Stock = ShopEntry.Unlimited, int Vip = 0)
{
    public const int Unlimited = -1;

    public string Key => $"{(int)Kind}:{Id}";

    /// <summary>What n units give: each bomb and gadget is one of its own, and the rest come in a pile.</summary>
    public IEnumerable<Reward> Grants(int units) => Kind is RewardKind.Bomb or RewardKind.Gadget or RewardKind.Costume
        ? Enumerable.Repeat(new Reward(Kind, 1, Id), units)
        : [new Reward(Kind, units, Id)];
}
