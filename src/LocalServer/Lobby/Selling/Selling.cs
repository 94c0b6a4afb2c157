namespace Zelk.LocalServer;

/// <summary>Buys owned things back for gold, at the pay-off table's price for their kind and rank.</summary>
public sealed class Selling(Tables tables, Rewards rewards) : Feature
{
    const int Consumable = 3;
    const int Bomb = 7;
    const int Material = 8;
    const int PetFood = 9;
    const int Gadget = 20;
    const int Stone = 27;

    static readonly Phrase Worn = new("Không thể bán vật phẩm đang trang bị", "What is worn cannot be sold", "无法出售已装备的物品");

    /// <summary>
    /// Numbers: the kind, the item's id (a bomb's or gadget's owned id) and the count, 1 for a bomb or gadget. Answers the
    /// gold as a reward list.
    /// </summary>
    [Serves(NetConstants.SHOP_SELL_ITEM)]
    void Sell(Request request)
    {
        var (player, kind, id, count) = (request.Player, request.Number(0), request.Number(1), request.Number(2, 1, int.MaxValue));
        var rank = kind switch
        {
            Bomb or Gadget => SellOwned(player, kind, id, count),
            Material => SellCounted(player.Materials, "material", kind, id, count),
            Stone => SellCounted(player.Stones, "stone", kind, id, count),
            PetFood => SellCounted(player.PetFood, "pet_fruit", kind, id, count),
            Consumable => SellCounted(player.Items, "item_consume", kind, id, count),
            _ => throw new Refusal(Refusal.Invalid),
        };
        request.Reply(rewards.Grant(player, new Reward(RewardKind.Gold, PriceOf(kind, rank) * count)));
    }

    /// <summary>The pay-off price of one, refusing a kind and rank that the table does not price.</summary>
    long PriceOf(int kind, int rank) => tables.Rows("thanhly").FirstOrDefault(row => row.Int("type") == kind
        && row.Int("rank") == rank)?.Long("gold") ?? throw new Refusal(Refusal.Invalid);

    int SellOwned(PlayerRecord player, int kind, int id, int count)
    {
        var (owned, table) = kind == Bomb ? (player.Bombs, "bomb") : (player.Gadgets, "item_gadget");
        var item = owned.GetValueOrDefault(id);
        if (item == null || count != 1)
            throw new Refusal(Refusal.Invalid);

        var wornPlaces = kind == Bomb ? [Slot.Bomb] : Enumerable.Range(0, Slot.Gadgets).Select(Slot.Gadget);
        if (wornPlaces.Any(place => player.Worn[place] == id))
            throw new Refusal(Worn);

        var rank = RankOf(table, item.Kind);
        PriceOf(kind, rank);
        owned.Remove(id);
        return rank;
    }

    int SellCounted(Bag bag, string table, int kind, int id, int count)
    {
        var rank = RankOf(table, id);
        PriceOf(kind, rank);
        bag.Take(id, count);
        return rank;
    }

    int RankOf(string table, int id) => Math.Max(1, tables.Get(table, id).Int("rank"));
}
