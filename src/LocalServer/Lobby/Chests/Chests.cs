using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>
/// The gold chest and the gem chest. A few gold chests a day are free, some minutes apart, and a gem chest is free once a day;
/// the others are bought. Each opening draws one reward from its chest's list.
/// </summary>
public sealed class Chests(Rewards rewards, TimeProvider clock, Random chance) : Feature
{
    public const int GoldChest = 0;
    public const int GemChest = 1;
    public const int FreeGoldPerDay = 5;

    public static readonly TimeSpan FreeGoldGap = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan FreeGemGap = TimeSpan.FromHours(24);

    /// <summary>Where the server day starts: midnight in UTC+7.</summary>
    public static readonly TimeSpan DayOffset = TimeSpan.FromHours(7);

    const long GoldPrice = 1_000;
    const long TenGoldPrice = 9_000;
    const long GemPrice = 50;
    const long TenGemPrice = 450;
    const int ChestDot = 3;
    const long ListEnd = -2;

    /// <summary>An account's first gem chest brings the pet that the first guide has it wear.</summary>
    public static readonly Reward FirstGemChest = new(Pet, 1, 2);

    /// <summary>What each chest can give, and how often: a weight out of the list's total. A test may fix another list.</summary>
    public (Reward Reward, int Weight)[] GoldRewards { get; set; } =
    [
        (new(Gold, 500), 30), (new(Gold, 1_500), 12), (new(RewardKind.Item, 1, 4), 10), (new(RewardKind.Item, 1, 38), 10),
        (new(RewardKind.Item, 1, 39), 10), (new(Material, 2, 1), 12), (new(PetFood, 2, 1), 10), (new(Exp, 200), 6),
    ];

    /// <inheritdoc cref="GoldRewards"/>
    public (Reward Reward, int Weight)[] GemRewards { get; set; } =
    [
        (new(Gems, 20), 20), (new(Gold, 3_000), 15), (new(PetFragment, 5, 3), 8), (new(PetFragment, 5, 4), 8),
        (new(PetFragment, 5, 6), 8), (new(CostumeFragment, 5, 7), 10), (new(Stone, 2, 1), 10), (new(RewardKind.Item, 1, 28), 8),
        (new(Material, 3, 5), 13),
    ];

    public override void OnLogin(Request request) =>
        request.Push(NetConstants.LIST_NOTIFY, Vector.Of(ChestDot, AnyFree(request.Player) ? 1 : 0));

    [Serves(NetConstants.CHEST_STATUS)]
    void Status(Request request)
    {
        var player = request.Player;
        request.Reply([
            GoldPrice, TenGoldPrice, SecondsToFreeGold(player), FreeGoldLeft(player), GemPrice, TenGemPrice, SecondsToFreeGem(player),
            .. Reward.Preview(GoldRewards.Select(entry => entry.Reward)), ListEnd, .. Reward.Preview(GemRewards.Select(entry => entry.Reward)),
        ]);
    }

    [Serves(NetConstants.OPEN_CHEST)]
    void Open(Request request)
    {
        var (player, type, count) = (request.Player, request.Number(0, GoldChest, GemChest), request.Number(1, 1, 10));
        if (count is not (1 or 10))
            throw new Refusal(Refusal.Invalid);

        var now = clock.GetUtcNow();
        if (type == GoldChest)
            OpenGold(player, count, now);
        else
            OpenGem(player, count, now);

        var drawn = Enumerable.Range(0, count).Select(_ => Draw(type == GoldChest ? GoldRewards : GemRewards)).ToList();
        if (type == GemChest && !player.HasOpenedGemChest)
            (drawn[0], player.HasOpenedGemChest) = (FirstGemChest, true);

        var granted = rewards.Grant(player, Merged(drawn));
        var (total, seconds) = type == GoldChest ? (player.Gold, SecondsToFreeGold(player)) : (player.Gems, SecondsToFreeGem(player));
        request.Reply([type, total, seconds, FreeGoldLeft(player), .. granted]);
    }

    /// <summary>The whole days since the epoch, in the server's day.</summary>
    public static int DayOf(DateTimeOffset time) => (int)((time.ToUniversalTime() + DayOffset).UtcTicks / TimeSpan.TicksPerDay);

    void OpenGold(PlayerRecord player, int count, DateTimeOffset now)
    {
        if (count == 1 && FreeGoldLeft(player) > 0 && SecondsToFreeGold(player) == 0)
        {
            (player.FreeGoldChestDay, player.FreeGoldChests) = (DayOf(now), FreeGoldUsedToday(player) + 1);
            player.LastFreeGoldChest = now;
            return;
        }

        player.Pay(Currency.Gold, count == 1 ? GoldPrice : TenGoldPrice);
    }

    void OpenGem(PlayerRecord player, int count, DateTimeOffset now)
    {
        if (count == 1 && SecondsToFreeGem(player) == 0)
        {
            player.LastFreeGemChest = now;
            return;
        }

        player.Pay(Currency.Gems, count == 1 ? GemPrice : TenGemPrice);
    }

    bool AnyFree(PlayerRecord player) => SecondsToFreeGem(player) == 0 || (FreeGoldLeft(player) > 0 && SecondsToFreeGold(player) == 0);

    int FreeGoldUsedToday(PlayerRecord player) => player.FreeGoldChestDay == DayOf(clock.GetUtcNow()) ? player.FreeGoldChests : 0;

    int FreeGoldLeft(PlayerRecord player) => FreeGoldPerDay - FreeGoldUsedToday(player);

    /// <summary>0 when none are left today: the next day starts afresh.</summary>
    long SecondsToFreeGold(PlayerRecord player) =>
        FreeGoldLeft(player) > 0 && FreeGoldUsedToday(player) > 0 ? SecondsUntil(player.LastFreeGoldChest!.Value + FreeGoldGap) : 0;

    long SecondsToFreeGem(PlayerRecord player) => player.LastFreeGemChest is { } last ? SecondsUntil(last + FreeGemGap) : 0;

    long SecondsUntil(DateTimeOffset time) => Math.Max(0, (long)Math.Ceiling((time - clock.GetUtcNow()).TotalSeconds));

    Reward Draw((Reward Reward, int Weight)[] list)
    {
        var roll = chance.Next(list.Sum(entry => entry.Weight));
        foreach (var (reward, weight) in list)
        {
            if ((roll -= weight) < 0)
                return reward;
        }

        return list[^1].Reward;
    }

    /// <summary>Adds up draws of the same thing, in the order that each was first drawn.</summary>
    static List<Reward> Merged(List<Reward> drawn) =>
    [
        .. drawn.GroupBy(reward => (reward.Kind, reward.Id, reward.Kind == Pet ? reward.Amount : 0))
            .Select(same => same.Key.Kind == Pet ? same.First() : same.First() with { Amount = same.Sum(reward => reward.Amount) }),
    ];
}
