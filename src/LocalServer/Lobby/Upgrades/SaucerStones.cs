namespace Zelk.LocalServer;

/// <summary>Feeds stones to an owned saucer: each adds its attack and health, up to a cap on the saucer's sum of the two.</summary>
public sealed class SaucerStones(Tables tables, Saucers saucers) : Feature
{
    static readonly Phrase PastTheCap = new(
        "Đĩa bay không thể nhận thêm chừng ấy điểm", "The saucer cannot take that many more points", "飞碟无法再获得这么多点数");

    /// <summary>In pairs: stone id, count.</summary>
    [Serves(NetConstants.LIST_UFO_STONE)]
    void List(Request request) => request.Reply(request.Player.Stones.SelectMany(pair => (long[])[pair.Key, pair.Value]));

    /// <summary>Numbers: the saucer's id, then (stone id, units) pairs. Answers [id, attack, health, then (stone id, count)].</summary>
    [Serves(NetConstants.UPGRADE_UFO)]
    void Feed(Request request)
    {
        var (player, id) = (request.Player, request.Number(0));
        if (!saucers.Owns(player, id))
            throw new Refusal(Refusal.Invalid);

        var fed = FedPairs.Of(request)
            .Select(pair => (Stone: pair.Id, pair.Units, Row: tables.Get("stone", pair.Id)))
            .ToList();
        if (fed.Any(stone => player.Stones.CountOf(stone.Stone) < stone.Units))
            throw new Refusal(Refusal.Invalid);

        var (atk, hp) = (fed.Sum(stone => stone.Units * stone.Row.Int("atk")), fed.Sum(stone => stone.Units * stone.Row.Int("hp")));
        var now = saucers.Stats(player, id);
        if (now.Atk + now.Hp + atk + hp > tables.Config.Long("ufo_point_max"))
            throw new Refusal(PastTheCap);

        saucers.Give(player, id);
        var saucer = player.Saucers[id];
        (saucer.Atk, saucer.Hp) = ((int)(saucer.Atk + atk), (int)(saucer.Hp + hp));
        var left = fed.SelectMany(stone => (long[])[stone.Stone, player.Stones.Take(stone.Stone, stone.Units)]).ToList();
        request.Reply([id, saucer.Atk, saucer.Hp, .. left]);
    }
}
