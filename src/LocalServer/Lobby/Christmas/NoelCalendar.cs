namespace Zelk.LocalServer;

/// <summary>
/// The Christmas event's hub (290) and its gift calendar (291): a day's gifts can be taken on that day only, once; the last
/// two days give more. The hub also tells the hunt's tries left today and the shop's main prize.
/// </summary>
public sealed class NoelCalendar(Season season, Rewards rewards) : Feature
{
    public const int TriesADay = 3;
    public const int Prize = 16;
    public const int PrizePrice = 300;

    const int Today = 1;
    const int Claimed = 2;
    const int Missed = 3;
    const int Later = 0;

    static readonly Phrase Taken = new("Hôm nay bạn đã nhận quà rồi", "You have taken today's gifts already", "今天的礼物已经领取过了");

    /// <summary>A day's gifts: gold and snowflakes, then gems and many snowflakes on the last two days.</summary>
    public static IReadOnlyList<Reward> GiftsOf(int day) => day switch
    {
        Season.Days - 1 => [new(RewardKind.Gems, 50), new(RewardKind.Item, 50, Season.Candy)],
        Season.Days => [new(RewardKind.Gems, 100), new(RewardKind.Item, 100, Season.Candy)],
        _ => [new(RewardKind.Gold, 1000 * ((day - 1) / 5 + 1)), new(RewardKind.Item, 10, Season.Candy)],
    };

    /// <summary>The hunts that a player may still begin today.</summary>
    public int TriesLeft(PlayerRecord player) => player.NoelHuntDay == season.Today ? Math.Max(0, TriesADay - player.NoelHunts) : TriesADay;

    public void SpendTry(PlayerRecord player)
    {
        if (player.NoelHuntDay != season.Today)
            (player.NoelHuntDay, player.NoelHunts) = (season.Today, 0);
        player.NoelHunts++;
    }

    [Serves(NetConstants.NOEL_HUB)]
    void Hub(Request request)
    {
        season.Require();
        request.Reply(HubOf(request.Player));
    }

    [Serves(NetConstants.NOEL_CLAIM)]
    void Claim(Request request)
    {
        season.Require();
        var player = request.Player;
        var today = season.Today;
        if (player.NoelClaimed.Contains(today))
            throw new Refusal(Taken);

        player.NoelClaimed.Add(today);
        request.Reply(rewards.Grant(player, GiftsOf(season.DayOf(today))));
        request.Push(NetConstants.NOEL_HUB, HubOf(player));
    }

    CommonVector HubOf(PlayerRecord player)
    {
        var first = season.FirstDay!.Value;
        var today = season.Today;
        var days = Enumerable.Range(0, Season.Days).Select(index =>
        {
            var date = first.AddDays(index);
            var state = player.NoelClaimed.Contains(date) ? Claimed : date == today ? Today : date < today ? Missed : Later;
            return new { s = state, r = GiftsOf(index + 1).Select(Gift) };
        });
        var json = System.Text.Json.JsonSerializer.Serialize(new
        {
            ends = season.SecondsLeft(),
            range = $"{first:dd/MM} - {first.AddDays(Season.Days - 1):dd/MM}",
            on = true,
            days,
            candy = player.Items.CountOf(Season.Candy),
            tries = TriesLeft(player),
            tries_max = TriesADay,
            prize = Prize,
            price = PrizePrice,
            shop = true,
        });
        return Vector.Of(json);
    }

    static long[] Gift(Reward reward) => reward.Kind switch
    {
        RewardKind.Gold => [1, 0, reward.Amount],
        RewardKind.Gems => [2, 0, reward.Amount],
        _ => [3, reward.Id, reward.Amount],
    };
}
