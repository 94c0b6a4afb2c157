using static Zelk.LocalServer.ActivityDay;

namespace Zelk.LocalServer;

/// <summary>
/// The exchange of gems for more of something: here, one more attack in an activity, each dearer than the last, a few a
/// day. An offer is asked for with its kind and bought with the same numbers.
/// </summary>
public sealed class Exchange(Rewards rewards, TimeProvider clock) : Feature
{
    public const int MoreHunting = 4;
    public const int MoreMaterial = 5;
    public const int MoreWorldBoss = 6;
    public const int BossGateRefresh = 7;

    /// <summary>The price of the first, what each later one adds, and how many a day.</summary>
    sealed record Offer(int Activity, long FirstPrice, long Step, int PerDay);

    static readonly Dictionary<int, Offer> Offers = new()
    {
        [MoreHunting] = new(Hunting, 20, 10, 5),
        [MoreMaterial] = new(Material, 20, 10, 5),
        [MoreWorldBoss] = new(ActivityDay.WorldBoss, 20, 10, 5),
    };

    [Serves(NetConstants.EXCHANGE_GEM_STATUS)]
    void Show(Request request)
    {
        var (kind, offer) = Find(request);
        var bought = Bought(request.Player, kind);
        request.Reply(kind, Price(offer, bought), 0, offer.PerDay - bought);
    }

    [Serves(NetConstants.EXCHANGE_GEM)]
    void Buy(Request request)
    {
        var (kind, offer) = Find(request);
        var player = request.Player;
        var bought = Bought(player, kind);
        if (bought >= offer.PerDay)
            throw new Refusal("Hôm nay bạn đã đổi hết lượt", "You cannot buy any more of these today", "今天的兑换次数已用完");

        player.Pay(Currency.Gems, Price(offer, bought));
        player.ExchangesBought.Put(kind, 1);
        var granted = rewards.Grant(player, new Reward(RewardKind.ActivityAttacks, 1, offer.Activity));
        request.Reply([kind, player.Gems, Price(offer, bought + 1), offer.PerDay - bought - 1, .. granted]);
    }

    static long Price(Offer offer, long bought) => offer.FirstPrice + offer.Step * bought;

    long Bought(PlayerRecord player, int kind)
    {
        Refresh(player, clock);
        return player.ExchangesBought.CountOf(kind);
    }

    /// <summary>A boss gate's refresh waits for the boss gates to keep their counts on the server.</summary>
    static (int Kind, Offer Offer) Find(Request request)
    {
        var kind = request.Number(0);
        return Offers.TryGetValue(kind, out var offer)
            ? (kind, offer)
            : throw new Refusal("Ưu đãi này chưa mở", "This offer is not open yet", "该优惠尚未开放");
    }
}
