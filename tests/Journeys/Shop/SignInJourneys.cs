/*
 * Checks two gifts that depend on time: the sign-in calendar, which moves on by login day, and the
 * online gift, which runs on a countdown. The tests move world.Clock instead of waiting for real,
 * then look at the client's screen, the requests it sent and the server's record. Both end a claim
 * through TakeRewards, which has to close the reward popup before the lobby or calendar under it
 * is used again.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The daily sign-in calendar and the gift for staying online.</summary>
public sealed class SignInJourneys
{
    const string Popup = "PopupSigninForRewards(Clone)/Content/";
    const string Days = Popup + "Days/Viewport/Content/";

    static Player TakeRewards(Player player) =>
        player.WaitFor("PopupReward/Content/Ok").Wait(1).Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward");

    [Fact]
    public Task Today_is_claimed_once_the_dot_goes_out_and_the_next_login_day_brings_the_next() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        Assert.True(mai.Sees("DiemDanh_Btn/Notify"));
        mai.Click("DiemDanh_Btn").WaitFor(Days + "item_0").Wait(0.6).Photograph("signin/today");
        Assert.Equal(("1 ngày", true, false), (mai.Text(Days + "item_0/Days"), mai.Sees(Days + "item_0/ShapeOn"), mai.Sees(Days + "item_0/Received")));
        // The double reward for VIP 2 is marked on the seventh day and not on the sixth.
        Assert.Equal(("Vip 2 x2", ""), (mai.Text(Days + "item_6/VipX2"), mai.Text(Days + "item_5/VipX2")));

        mai.Click(Days + "item_0");
        TakeRewards(mai);
        // The dot in the lobby goes out at once, while the calendar is still open.
        Assert.False(mai.Sees("DiemDanh_Btn/Notify"));
        Assert.Equal((1, 6_000L), (world.Controls.Player(mai.Account.Id).SignInDays, world.Controls.Player(mai.Account.Id).Gold));
        Assert.True(mai.Sees(Days + "item_0/Received"));

        // A day already taken and a day still to come are refused with different messages.
        mai.Click(Days + "item_0").WaitForText("Bạn đã nhận phần thưởng ngày này").Wait(2.2);
        mai.Click(Days + "item_1").WaitForText("Chưa đến ngày nhận phần thưởng này").Wait(2.2).Photograph("signin/claimed");
        mai.Click(Popup + "Close").WaitUntilGone("PopupSigninForRewards");

        // The days are kept for the rest of the login.
        mai.Click("DiemDanh_Btn").WaitFor(Days + "item_0").Click(Popup + "Close").WaitUntilGone("PopupSigninForRewards");
        // Opening the calendar twice in one login sends a single status request.
        Assert.Single(mai.Sent(SIGNIN_REWARD_STATUS));

        world.Clock.Advance(TimeSpan.FromDays(1));
        // The day is counted at login, so the client restarts after the clock has moved.
        mai.Restart().EnterLobby().Click("DiemDanh_Btn").WaitFor(Days + "item_1/ShapeOn").Wait(0.6);
        Assert.True(mai.Sees(Days + "item_0/Received"));
        mai.Click(Days + "item_1");
        TakeRewards(mai);
        Assert.Equal(2, world.Controls.Player(mai.Account.Id).SignInDays);
    });

    [Fact]
    public Task The_online_gift_counts_down_from_five_minutes_and_then_waits_ten_after_its_claim() => Journey.Run(world =>
    {
        // The first gift is due five minutes after the day's first login, a few seconds before the lobby shows.
        var mai = world.PlayerInLobby().WaitForText("00:04:5");
        Assert.Equal((true, false), (mai.Sees("ActiveGift/Count"), mai.Sees("ActiveGift/Notify")));
        var shown = mai.Text("ActiveGift/Count/Time");
        mai.Wait(1.05);
        // The last two characters are the seconds. They start in the fifties, so one second later
        // they are one less, as 57 turns to 56, with no wrap at zero to handle.
        Assert.Equal(int.Parse(shown[^2..]) - 1, int.Parse(mai.Text("ActiveGift/Count/Time")[^2..]));

        // A press while it counts down asks for nothing and says how long is left.
        mai.Click("ActiveGift").WaitForText("Quà online sẽ có sau 00:04:5");
        Assert.Empty(mai.Sent(NetConstants.ACTIVE_GIFT_GET));

        // Less than five minutes were left, so this step makes the gift due.
        world.Clock.Advance(TimeSpan.FromMinutes(5));
        mai.Wait(1.1).Photograph("signin/online-gift");
        Assert.Equal((false, true), (mai.Sees("ActiveGift/Count"), mai.Sees("ActiveGift/Notify")));

        mai.Click("ActiveGift");
        TakeRewards(mai);
        Assert.Equal(5_500L, world.Controls.Player(mai.Account.Id).Gold);
        // The next count starts at ten minutes; the prefix accepts 00:09:50 to 00:09:59, which
        // allows for the time the popup took.
        mai.WaitForText("00:09:5").Photograph("signin/online-gift-next");
        Assert.False(mai.Sees("ActiveGift/Notify"));
    });
}
