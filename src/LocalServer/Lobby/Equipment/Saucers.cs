namespace Zelk.LocalServer;

/// <summary>The flying saucers: everybody has the first, and the others are bought.</summary>
public sealed class Saucers(Tables tables) : Feature
{
    public const int First = 1;

    public bool Owns(PlayerRecord player, int id) => id == First || player.Saucers.ContainsKey(id);

    /// <summary>Gives a bought saucer its row's attack and health.</summary>
    public void Give(PlayerRecord player, int id)
    {
        var row = tables.Get("Ufo", id);
        player.Saucers.TryAdd(id, new OwnedSaucer { Atk = row.Int("atk"), Hp = row.Int("hp") });
    }

    /// <summary>The attack and health that a worn saucer adds.</summary>
    public (int Atk, int Hp) Stats(PlayerRecord player, int id) => StatsOf(tables, player, id);

    /// <summary>An owned saucer's own attack and health, which its stones grow, else its row's.</summary>
    public static (int Atk, int Hp) StatsOf(Tables tables, PlayerRecord player, int id) => player.Saucers.TryGetValue(id, out var own)
        ? (own.Atk, own.Hp)
        : tables.Find("Ufo", id) is { } row ? (row.Int("atk"), row.Int("hp")) : (0, 0);

    /// <summary>In sixes: id, attack, health, price type, price, and 1 when owned.</summary>
    [Serves(NetConstants.LIST_UFO)]
    void List(Request request) => request.Reply(tables.Rows("Ufo").SelectMany(row =>
    {
        var (atk, hp) = Stats(request.Player, row.Id);
        return new long[] { row.Id, atk, hp, row.Int("price_type"), row.Long("price"), Owns(request.Player, row.Id) ? 1 : 0 };
    }));
}
