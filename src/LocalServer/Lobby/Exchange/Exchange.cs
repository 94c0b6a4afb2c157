namespace Zelk.LocalServer;

/// <summary>
/// Gems for gold, stamina, atomic energy or one more attack in an activity, a few times a game day: each purchase of the day
/// costs one step more. A fresh boss map is refused until the boss maps keep their counts on the server.
/// </summary>
public sealed class Exchange(Tables tables, Rewards rewards, TimeProvider clock) : Feature
{
    public const int Gold = 1;
    public const int Stamina = 2;
    public const int Atomic = 3;
    public const int MoreHunting = 4;
    public const int MoreMaterial = 5;
    public const int MoreWorldBoss = 6;

    public const int AtomicPerDay = 5;
    public const int AttacksPerDay = 5;

    static readonly Phrase NoneLeft = new("Bạn đã hết lượt đổi hôm nay", "There are no more exchanges today", "今日兑换次数已用完");
    static readonly Phrase NotOpen = new("Sắp ra mắt", "Coming soon", "敬请期待");

    /// <summary>The offer: its kind, the price in gems, what it gives and the purchases left today; and the balances.</summary>
    [Serves(NetConstants.EXCHANGE_GEM_STATUS)]
    void Offer(Request request)
    {
        var kind = request.Number(0);
        var offer = OfferOf(request.Player, kind);
        request.Reply(kind, offer.Price, offer.Value, offer.Left);
        request.PushWallet();
    }

    /// <summary>Pays for an offer: the kind, the gems left, the next price, the purchases left, then what was given.</summary>
    [Serves(NetConstants.EXCHANGE_GEM)]
    void Buy(Request request)
    {
        var (player, kind) = (request.Player, request.Number(0));
        var offer = OfferOf(player, kind);
        player.Pay(Currency.Gems, offer.Price);
        player.Exchanges[kind] = player.Exchanges.GetValueOrDefault(kind) + 1;
        var granted = rewards.Grant(player, offer.Reward);
        var next = OfferOf(player, kind, refuseWhenNoneLeft: false);
        request.Reply([kind, player.Gems, next.Price, next.Left, .. granted]);
    }

    /// <summary>Gold grows with the player's level.</summary>
    public static long GoldFor(int level) => 1_000 + 200L * level;

    /// <summary>An attack costs 20 gems and 10 more each time; it shows no amount, since it is always one.</summary>
    (long Price, long Value, int Left, Reward Reward) OfferOf(PlayerRecord player, int kind, bool refuseWhenNoneLeft = true)
    {
        var today = GameDay.Of(clock.GetUtcNow());
        if (player.ExchangeDay != today)
            (player.ExchangeDay, player.Exchanges) = (today, []);

        var (perDay, first, step, reward) = kind switch
        {
            Gold => (VipAllowance(player, "numBuyGold"), 10L, 10L, new Reward(RewardKind.Gold, GoldFor(player.Level))),
            Stamina => (VipAllowance(player, "numBuyEnergy"), 10L, 10L, new Reward(RewardKind.Stamina, 20)),
            Atomic => (AtomicPerDay, 20L, 20L, new Reward(RewardKind.Atomic, 10)),
            MoreHunting => (AttacksPerDay, 20L, 10L, Attack(ActivityDay.Hunting)),
            MoreMaterial => (AttacksPerDay, 20L, 10L, Attack(ActivityDay.Material)),
            MoreWorldBoss => (AttacksPerDay, 20L, 10L, Attack(ActivityDay.WorldBoss)),
            _ => throw new Refusal(NotOpen),
        };
        var bought = player.Exchanges.GetValueOrDefault(kind);
        var left = Math.Max(0, perDay - bought);
        if (left == 0 && refuseWhenNoneLeft)
            throw new Refusal(NoneLeft);

        // The day's attacks are given before one is added to them.
        ActivityDay.Refresh(player, clock);
        var value = reward.Kind == RewardKind.ActivityAttacks ? 0 : reward.Amount;
        return (first + step * bought, value, left, reward);
    }

    static Reward Attack(int activity) => new(RewardKind.ActivityAttacks, 1, activity);

    /// <summary>An allowance of the player's VIP level, whose rows are keyed by "vip".</summary>
    int VipAllowance(PlayerRecord player, string key) =>
        tables.Rows("vip_benefit").Where(row => row.Int("vip") <= player.Vip).OrderBy(row => row.Int("vip")).LastOrDefault()?.Int(key) ?? 0;
}
