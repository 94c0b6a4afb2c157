using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>What each shop sells. The black market draws its offers anew for each player and each part of the day.</summary>
public sealed class ShopCatalogue(Tables tables, ServerOptions options, Season season)
{
    public const int ItemShop = 3;
    public const int BlackMarket = 200;
    public const int BossShop = 201;
    public const int MedalShop = 202;
    public const int VipShop = 203;
    public const int Fashion = 204;
    public const int NoelShop = 205;

    public const int MarketOffers = 8;

    /// <summary>The black market sells at this share of its list prices.</summary>
    public const double MarketShare = 0.7;

    /// <summary>The shops that there are: a client that names another is refused, and none of its keys is kept.</summary>
    public static readonly int[] Shops = [ItemShop, BlackMarket, BossShop, MedalShop, VipShop, Fashion, Unlocks.HeroShop, NoelShop];

    /// <summary>The hours that a period of each shop with stock lasts; the others never change.</summary>
    public static int? PeriodHours(int shopType) => shopType switch
    {
        BlackMarket => 6,
        BossShop or MedalShop or VipShop => 24,
        _ => null,
    };

    public IReadOnlyList<ShopEntry> Of(int shopType, PlayerRecord player, ShopPeriod period) => shopType switch
    {
        ItemShop => Consumables(),
        BlackMarket => Market(player, period),
        BossShop => Boss(),
        MedalShop => Medal(),
        VipShop => Vip(),
        Fashion => [.. tables.Rows("set_avatar").Select(row => new ShopEntry(Costume, row.Id, Currency.Gems, 150L * row.Int("rank")))],
        Unlocks.HeroShop => Heroes(player),
        NoelShop => Noel(),
        _ => [],
    };

    /// <summary>The heroes that the player does not have yet, at their rows' prices.</summary>
    List<ShopEntry> Heroes(PlayerRecord player) =>
    [
        .. tables.Rows("character").Where(row => !player.Heroes.ContainsKey(row.Id))
            .Select(row => new ShopEntry(Hero, row.Id, (Currency)row.Int("price_type"), row.Long("price"))),
    ];

    /// <summary>The Christmas exchange, paid in snowflakes, only in the season: the snowman bomb, the mythic cards, a weapon-piece box.</summary>
    List<ShopEntry> Noel()
    {
        season.Require();
        return
        [
            new(Bomb, NoelCalendar.Prize, Currency.Snowflakes, NoelCalendar.PrizePrice),
            .. new[] { 290, 291, 292, 293 }.Where(id => tables.Find("item_consume", id) != null)
                .Select(id => new ShopEntry(RewardKind.Item, id, Currency.Snowflakes, 150)),
            new(RewardKind.Item, 288, Currency.Snowflakes, 40),
        ];
    }

    List<ShopEntry> Consumables() =>
    [
        .. tables.Rows("item_consume")
            .Where(row => row.Int("pricetype") is >= 1 and <= 4 && row.Long("price") > 0)
            .Select(row => new ShopEntry(RewardKind.Item, row.Id, (Currency)row.Int("pricetype"), row.Long("price"))),
    ];

    /// <summary>
    /// Eight offers of one unit each, drawn from the list prices below by the player, the period and its redraws. The draw is
    /// kept with the period, so that the goods outlast a restart of the server, whose seed may differ from run to run.
    /// </summary>
    List<ShopEntry> Market(PlayerRecord player, ShopPeriod period)
    {
        var prices = ListPrices().ToDictionary(entry => entry.Key);
        if (period.Offers.Count == 0 || !period.Offers.TrueForAll(prices.ContainsKey))
        {
            var candidates = prices.Keys.ToList();
            var chance = new Random(Seed($"{options.Seed}/{player.Id}/{period.Key}/{period.Redraws}"));
            chance.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(candidates));
            period.Offers = [.. candidates.Take(MarketOffers)];
        }

        return
        [
            .. period.Offers.Select(key => prices[key] with { Price = Math.Max(1, (long)Math.Round(prices[key].Price * MarketShare)), Stock = 1 }),
        ];
    }

    IEnumerable<ShopEntry> ListPrices() =>
    [
        .. Ranked("bomb", 3).Select(row => new ShopEntry(Bomb, row.Id, Currency.Gems, 40L * row.Int("rank"))),
        .. Ranked("item_gadget", 3).Select(row => new ShopEntry(Gadget, row.Id, Currency.Gems, 30L * row.Int("rank"))),
        .. tables.Rows("pet").Select(row => new ShopEntry(PetFragment, row.Id, Currency.Gold, 600L * row.Int("rank"))),
        .. tables.Rows("stone").Select(row => new ShopEntry(Stone, row.Id, Currency.Gold, 500L * row.Int("rank"))),
        .. Ranked("material", 3).Select(row => new ShopEntry(Material, row.Id, Currency.Gold, 300L * row.Int("rank"))),
    ];

    List<ShopEntry> Boss() =>
    [
        new(RewardKind.Item, 4, Currency.BossBadges, 5, Stock: 5),
        new(RewardKind.Item, 5, Currency.BossBadges, 8, Stock: 5),
        .. tables.Rows("material").Where(row => row.Int("rank") == 4)
            .Select(row => new ShopEntry(Material, row.Id, Currency.BossBadges, 12, Stock: 3)),
        .. tables.Rows("stone").Where(row => row.Int("rank") == 3)
            .Select(row => new ShopEntry(Stone, row.Id, Currency.BossBadges, 15, Stock: 2)),
    ];

    List<ShopEntry> Medal() =>
    [
        new(RewardKind.Item, 28, Currency.Medals, 20, Stock: 3),
        .. tables.Rows("pet").Take(4).Select(row => new ShopEntry(PetFragment, row.Id, Currency.Medals, 8, Stock: 10)),
        .. tables.Rows("set_avatar").Take(4).Select(row => new ShopEntry(CostumeFragment, row.Id, Currency.Medals, 6, Stock: 10)),
        new(RewardKind.Item, 27, Currency.Medals, 30, Stock: 1),
    ];

    /// <summary>One a day of each, the better for the higher levels.</summary>
    List<ShopEntry> Vip()
    {
        (RewardKind Kind, int Id)[] goods =
        [
            (RewardKind.Item, 4), (RewardKind.Item, 5), (RewardKind.Item, 7), (Stone, 3), (RewardKind.Item, 26), (RewardKind.Item, 25),
            (Gadget, FirstOfRank("item_gadget", 4)), (Bomb, FirstOfRank("bomb", 4)), (Bomb, FirstOfRank("bomb", 5)), (RewardKind.Item, 284),
        ];
        return [.. goods.Select((good, at) => new ShopEntry(good.Kind, good.Id, Currency.Gems, 20L * (at + 1), Stock: 1, Vip: at + 1))];
    }

    IEnumerable<Row> Ranked(string table, int highest) => tables.Rows(table).Where(row => row.Int("rank") <= highest);

    int FirstOfRank(string table, int rank) => tables.Rows(table).First(row => row.Int("rank") == rank).Id;

    /// <summary>A seed that stays the same from run to run, unlike a string's own hash.</summary>
    static int Seed(string text)
    {
        var hash = 2166136261u;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619u;
        return (int)hash;
    }
}
