/*
 * Checks the 28-day sign-in round and the letters of the first login days. Both depend on the
 * server's day, so the tests move Clock forward instead of waiting. Sign-in tests set SignInDays
 * just short of the day they need, claim with SIGNIN_REWARD_GET, and read the state of the days
 * from SIGNIN_REWARD_STATUS.
 */
namespace Zelk.LocalServer.Tests;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public void A_day_is_claimed_once_a_server_day_missed_days_wait_and_the_round_starts_again_after_28()
    {
        var mai = InLobby("mai", player => player.SignInDays = 26);
        // Index 26 is day 27. Its second number is the state: 2 for a day that can be claimed, 1
        // for a claimed one, 0 for one that waits.
        Assert.Equal([27, 2, 0, 0], mai.Ask<ListCommonVector>(SIGNIN_REWARD_STATUS).aVector[26].aNumber[..4]);
        mai.Ask(SIGNIN_REWARD_GET);
        Assert.Equal([SIGNIN_REWARD_STATUS], mai.Take());
        mai.Send(SIGNIN_REWARD_GET);
        Assert.Equal([TOAST_MSG], mai.Take());

        // A week later the next day is the 28th, not a later one; the day after, the round starts again.
        Clock.Advance(TimeSpan.FromDays(7));
        mai.Ask(SIGNIN_REWARD_GET);
        Assert.Equal(28, Controls.Player(mai.Id).SignInDays);
        // A finished round still shows all its days as claimed; it is wiped only when the next
        // server day begins.
        Assert.All(mai.Expect<ListCommonVector>(SIGNIN_REWARD_STATUS).aVector, day => Assert.Equal(1, day.aNumber[1]));
        Clock.Advance(TimeSpan.FromDays(1));
        var days = mai.Ask<ListCommonVector>(SIGNIN_REWARD_STATUS).aVector;
        Assert.Equal([2, 0], days.Take(2).Select(day => day.aNumber[1]));
        mai.Ask(SIGNIN_REWARD_GET);
        Assert.Equal(1, Controls.Player(mai.Id).SignInDays);
    }

    /// <summary>
    /// Six days are already claimed, so this claim is the seventh. The player starts with no gems,
    /// so the new total and the amount gained are equal.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 40)]
    public void The_seventh_day_pays_double_from_vip_2(int vip, long gems)
    {
        var mai = InLobby("mai", player => (player.SignInDays, player.Vip, player.Gems) = (6, vip, 0));
        Assert.Equal([2, gems, gems], mai.Ask(SIGNIN_REWARD_GET).aNumber);
    }

    [Fact]
    public void The_first_seven_login_days_each_bring_a_welcome_letter_and_an_eighth_none()
    {
        var session = Controls.CreatePlayer("mai", player => player.LoginDays = 0).Session;
        var id = 0L;
        // A day counts when the player logs in, so each pass logs in on a new connection before
        // the clock moves on. Eight passes leave seven letters.
        for (var day = 1; day <= 8; day++)
        {
            var mai = Connect(session);
            mai.Ask<ProtoLoginResponse>(LOGIN_SESSION);
            id = mai.Id;
            mai.Close();
            Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(7, Controls.Player(id).Inbox.Count);
        Assert.Equal([1, 2_000], Reward.Preview(Controls.Player(id).Inbox[0].Attachment));
    }
}
