using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>
/// The sign-in calendar of 28 days: each server day the player may claim the next day of it, so a missed day is not lost,
/// and after the 28th it starts again. The first seven days on which an account logs in also bring a welcome gift by mail.
/// </summary>
public sealed class SignIn(Tables tables, Mail mail, Rewards rewards, TimeProvider clock) : Feature
{
    public const int CalendarDays = 28;
    public const int DoubleFromVip = 2;
    public const int WelcomeDays = 7;

    const int Claimed = 1;
    const int Today = 2;
    const int Future = 0;
    const int SignInDot = 1;

    static readonly Phrase AlreadyClaimed = new("Hôm nay bạn đã điểm danh rồi", "You have signed in today already", "今天已经签到过了");
    static readonly Phrase WelcomeTitle = new("Quà đăng nhập", "Login gift", "登录礼物");

    /// <summary>The reward of each day of the calendar, from day 1; the days of the last week of each row are the richer.</summary>
    public static readonly Reward[] Calendar =
    [
        new(Gold, 1_000), new(RewardKind.Item, 1, 4), new(Gold, 1_500), new(PetFood, 2, 1), new(Gold, 2_000), new(Material, 2, 1), new(Gems, 20),
        new(Gold, 2_000), new(RewardKind.Item, 1, 39), new(Gold, 2_500), new(PetFood, 2, 2), new(Gold, 3_000), new(Stone, 1, 1), new(Gems, 30),
        new(Gold, 3_000), new(RewardKind.Item, 1, 38), new(Gold, 3_500), new(PetFragment, 5, 3), new(Gold, 4_000), new(Material, 3, 6), new(Gems, 40),
        new(Gold, 4_000), new(RewardKind.Item, 2, 4), new(Gold, 4_500), new(CostumeFragment, 5, 7), new(Gold, 5_000), new(Stone, 2, 2), new(Gems, 50),
    ];

    public override void OnLogin(Request request)
    {
        var player = request.Player;
        var today = Chests.DayOf(clock.GetUtcNow());
        if (player.LastLoginDay != today && player.LoginDays < WelcomeDays)
        {
            player.LoginDays++;
            var gift = tables.Get("login_7_days", player.LoginDays);
            mail.Send(player, WelcomeTitle, new Phrase(gift.Text("desc"), $"Login day {player.LoginDays}", $"第 {player.LoginDays} 天登录"),
                Reward.Read(gift.Numbers("bonus")));
        }

        player.LastLoginDay = today;
        request.Push(NetConstants.LIST_NOTIFY, Vector.Of(SignInDot, CanClaim(player) ? 1 : 0));
    }

    [Serves(NetConstants.SIGNIN_REWARD_STATUS)]
    void Status(Request request) => request.Reply(DaysOf(request.Player));

    [Serves(NetConstants.SIGNIN_REWARD_GET)]
    void Claim(Request request)
    {
        var player = request.Player;
        if (!CanClaim(player))
            throw new Refusal(AlreadyClaimed);

        var day = player.SignInDays % CalendarDays + 1;
        var reward = Calendar[day - 1];
        if (IsDouble(day) && player.Vip >= DoubleFromVip)
            reward = reward with { Amount = reward.Amount * 2 };

        (player.SignInDays, player.SignInClaimedDay) = (player.SignInDays % CalendarDays + 1, Chests.DayOf(clock.GetUtcNow()));
        request.Reply(rewards.Grant(player, reward));
        request.Push(NetConstants.SIGNIN_REWARD_STATUS, DaysOf(player));
    }

    static bool IsDouble(int day) => day % 7 == 0;

    bool CanClaim(PlayerRecord player) => player.SignInClaimedDay != Chests.DayOf(clock.GetUtcNow());

    ListCommonVector DaysOf(PlayerRecord player)
    {
        // A round that was finished yesterday shows afresh today.
        var done = player.SignInDays == CalendarDays && CanClaim(player) ? 0 : player.SignInDays;
        return Vector.Rows(Enumerable.Range(1, CalendarDays).Select(day => Vector.Of([
            day, day <= done ? Claimed : day == done + 1 && CanClaim(player) ? Today : Future, IsDouble(day) ? 1 : 0,
            IsDouble(day) ? DoubleFromVip : 0, .. Reward.Preview(Calendar[day - 1]),
        ])));
    }
}
