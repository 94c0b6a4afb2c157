using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>
/// Gifts for staying online: five a server day, the first 5 minutes after the day's first login, each of the others some
/// minutes after the claim of the one before.
/// </summary>
public sealed class OnlineGifts(Rewards rewards, TimeProvider clock) : Feature
{
    const long NoGift = -1;

    public static readonly TimeSpan FirstWait = TimeSpan.FromMinutes(5);

    /// <summary>The wait after each claim, and with it how many gifts a day brings.</summary>
    public static readonly TimeSpan[] Waits = [.. new[] { 10, 20, 30, 60 }.Select(minutes => TimeSpan.FromMinutes(minutes))];

    /// <summary>The gift of each claim in a day.</summary>
    public static readonly Reward[] Gifts = [new(Gold, 500), new(Gold, 1_000), new(Gems, 5), new(Gold, 2_000), new(Gems, 10)];

    static readonly Phrase NotYet = new("Chưa đến lúc nhận quà", "The gift is not due yet", "还不能领取礼物");

    public override void OnLogin(Request request) => StartDay(request.Player);

    [Serves(NetConstants.ACTIVE_GIFT_STATUS)]
    void Status(Request request) => request.Reply(SecondsToGift(request.Player));

    [Serves(NetConstants.ACTIVE_GIFT_GET)]
    void Claim(Request request)
    {
        var player = request.Player;
        if (SecondsToGift(player) != 0)
            throw new Refusal(NotYet);

        var gift = Gifts[player.OnlineGifts];
        if (player.OnlineGifts < Waits.Length)
            player.OnlineGiftDue = clock.GetUtcNow() + Waits[player.OnlineGifts];

        player.OnlineGifts++;
        request.Reply(rewards.Grant(player, gift));
        request.Push(NetConstants.ACTIVE_GIFT_STATUS, Vector.Of(SecondsToGift(player)));
    }

    void StartDay(PlayerRecord player)
    {
        var today = Chests.DayOf(clock.GetUtcNow());
        if (player.OnlineGiftDay != today)
            (player.OnlineGiftDay, player.OnlineGifts, player.OnlineGiftDue) = (today, 0, clock.GetUtcNow() + FirstWait);
    }

    long SecondsToGift(PlayerRecord player)
    {
        StartDay(player);
        return player.OnlineGifts >= Gifts.Length
            ? NoGift
            : Math.Max(0, (long)Math.Ceiling((player.OnlineGiftDue - clock.GetUtcNow()).TotalSeconds));
    }
}
