namespace Zelk.LocalServer;

/// <summary>Trades materials for atomic energy at each one's `atomic` price, both ways. No screen shows the exchange yet.</summary>
public sealed class MaterialExchange(Tables tables) : Feature
{
    public const int MostUnits = 999;

    static readonly Phrase TooLittle = new("Bạn không đủ năng lượng nguyên tử", "Not enough atomic energy", "原子能不足");

    /// <summary>For every material: its id, the price of one owned and of one bought, which are the same here.</summary>
    [Serves(NetConstants.LIST_COST_MATERIAL)]
    void Prices(Request request) =>
        request.Reply(tables.Rows("material").SelectMany(row => (long[])[row.Id, row.Long("atomic"), row.Long("atomic")]));

    /// <summary>Numbers: the material and how many. Answers [atomic, material, count].</summary>
    [Serves(NetConstants.BUY_MATERIAL)]
    void Buy(Request request)
    {
        var (player, material, units) = (request.Player, tables.Get("material", request.Number(0)), request.Number(1, 1, MostUnits));
        var price = material.Long("atomic") * units;
        if (player.Atomic < price)
            throw new Refusal(TooLittle);

        player.Atomic -= price;
        request.Reply(player.Atomic, material.Id, player.Materials.Put(material.Id, units));
    }

    /// <summary>Numbers: the material and how many, at most the owned count. Answers [atomic, material, count].</summary>
    [Serves(NetConstants.SELL_MATERIAL)]
    void Sell(Request request)
    {
        var (player, material, units) = (request.Player, tables.Get("material", request.Number(0)), request.Number(1, 1, MostUnits));
        if (player.Materials.CountOf(material.Id) < units)
            throw new Refusal(Refusal.Invalid);

        var left = player.Materials.Take(material.Id, units);
        player.Atomic += material.Long("atomic") * units;
        request.Reply(player.Atomic, material.Id, left);
    }
}
