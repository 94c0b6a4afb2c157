/*
 * Runs one theory over seven services that grant something, cutting the connection after the
 * server has handled the request. Each case prepares the same player, arms the cut, presses the
 * claim in a first switch, and waits. The common checks then want one request sent and no reward
 * popup, and a second switch compares the server's record with what the client shows after a
 * refusal, a reopened popup or a restart. The service number picks the branch in both switches, so
 * they must stay in step.
 */
using Zelk.LocalServer;
using static NetConstants;
using static Zelk.LocalServer.RewardKind;

namespace Zelk.Journeys;

/// <summary>
/// The connection cut just after the server has granted a chest, a day, a gift, an event step, a mission or a spin, before its
/// answer gets out. The grant is made once; the screen stays usable, refuses a second claim with a clear message, and shows
/// the truth after the next answer.
/// </summary>
public sealed class EventCutJourneys
{
    const string Chests = "PopupLuckyBox(Clone)/Content/";
    const string Days = "PopupSigninForRewards(Clone)/Content/Days/Viewport/Content/";
    const string Events = "PopupEvent(Clone)/Content/";
    const string Missions = "PopupMission(Clone)/Content/";
    const string Wheel = "PopupLuckySpin(Clone)/Content/";

    static Player TakeRewards(Player player) =>
        player.WaitFor("PopupReward/Content/Ok").Wait(1.5).Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward");

    /// <summary>
    /// The first exchange row serves as the sign that the wheel's popup has been filled.
    /// </summary>
    static Player OpenWheel(Player player) => player.Click("Spin_Btn").WaitFor(Wheel + "Exchange/Rows/Viewport/Content/item_0").Wait(0.6);

    [Theory]
    [InlineData(OPEN_CHEST)]
    [InlineData(SIGNIN_REWARD_GET)]
    [InlineData(ACTIVE_GIFT_GET)]
    [InlineData(RECIEVE_EVENT)]
    [InlineData(RECIEVE_MISSION)]
    [InlineData(SPIN)]
    [InlineData(EXCHANGE_STAR)]
    public Task A_grant_whose_answer_is_cut_is_made_once_and_shown_after_the_next_answer(int service) => Journey.Run(world =>
    {
        // With one possible draw, a gold chest gives exactly one key, so the number of keys tells
        // the number of grants.
        world.Controls.Do(() => world.Server.Get<Zelk.LocalServer.Chests>().GoldRewards = [(new(RewardKind.Item, 1, ItemConsumeModel.KEY_GOLD), 1)]);
        // The type is written in full because Chests alone means the path constant in this class.
        // The day comes from the world's clock, so the mission progress set below counts as
        // today's.
        var today = Zelk.LocalServer.Chests.DayOf(world.Clock.GetUtcNow());
        var mai = world.PlayerInLobby(setUp: player =>
        {
            (player.HasOpenedGemChest, player.Level, player.Gems, player.LuckyStars) = (true, 6, 40, 12);
            (player.MissionDay, player.MissionProgress[1]) = (today, 3);
        });
        var id = mai.Account.Id;
        mai.Do(() => GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_OPEN_CHEST));
        // The gift must be due before the cut is armed. The countdown starts within its fifth
        // minute, so advancing the clock five minutes passes it, and the short wait lets the
        // client show the mark.
        if (service == ACTIVE_GIFT_GET)
        {
            mai.WaitForText("00:04:");
            world.Clock.Advance(TimeSpan.FromMinutes(5));
            mai.Wait(1.1).WaitFor("ActiveGift/Notify");
        }

        // Armed before the press, because the connection has to go while that one answer is on its
        // way.
        world.Controls.CutAfter(service);
        switch (service)
        {
            case OPEN_CHEST:
                mai.Click("Chest_Btn").WaitFor(Chests + "Gold/Rewards/ItemReward").Wait(0.6).Click(Chests + "Gold/Spin_1_Gold");
                break;
            case SIGNIN_REWARD_GET:
                mai.Click("DiemDanh_Btn").WaitFor(Days + "item_0").Wait(0.6).Click(Days + "item_0");
                break;
            case ACTIVE_GIFT_GET:
                mai.Click("ActiveGift");
                break;
            case RECIEVE_EVENT:
                mai.Click("SuKien_Btn").WaitFor(Events + "Steps/Viewport/Content/item_1").Wait(0.6).Click(Events + "Tags/Viewport/Content/item_1")
                    .WaitFor(Events + "Steps/Viewport/Content/item_1/Claim").Wait(0.6).Click(Events + "Steps/Viewport/Content/item_1/Claim");
                break;
            case RECIEVE_MISSION:
                mai.Click("Mission_Btn").WaitFor(Missions + "Rows/Viewport/Content/item_0/Claim").Wait(0.6).Click(Missions + "Rows/Viewport/Content/item_0/Claim");
                break;
            case SPIN:
                OpenWheel(mai).Click(Wheel + "Stage/Button_Spin");
                break;
            // Stands for EXCHANGE_STAR here and in the second switch; a service added to the
            // theory without its own case would run the exchange.
            default:
                OpenWheel(mai).Click(Wheel + "Exchange/Rows/Viewport/Content/item_0/Button_Exchange").WaitFor("Actions/Action0").Wait(0.5).Click("Actions/Action0");
                break;
        }

        // Twelve seconds outlast the ten after which an unanswered request ends in a toast, so a
        // late reward popup would have shown by now.
        mai.Wait(12);
        var record = world.Controls.Player(id);
        // Checked before the second claims below, which send or refuse on their own; here it
        // proves that the client didn't repeat the request after reconnecting.
        Assert.Single(mai.Sent(service));
        Assert.False(mai.Sees("PopupReward"));
        switch (service)
        {
            case OPEN_CHEST:
                // The free count fell before the answer; the next status agrees, with the wait of the chest taken.
                Assert.Equal((1, 1), (record.Items.CountOf(ItemConsumeModel.KEY_GOLD), record.FreeGoldChests));
                // Reopening the popup shows the server's count: five free chests less the one
                // granted is 4.
                mai.Click(Chests + "Button_Close").WaitUntilGone("PopupLuckyBox").Click("Chest_Btn").WaitFor(Chests + "Gold/TimeFree").Wait(0.6);
                Assert.Equal("4", mai.Text(Chests + "Gold/FreeCount/Value"));
                break;
            case SIGNIN_REWARD_GET:
                Assert.Equal((1, 6_000L), (record.SignInDays, record.Gold));
                mai.Click(Days + "item_0").WaitForText("Hôm nay bạn đã điểm danh rồi").Click("PopupSigninForRewards(Clone)/Content/Close").WaitUntilGone("PopupSigninForRewards");
                // A restarted client has only the server's word for the day, so the received mark
                // must come from the record. The gold is read again to show that the refused press
                // added nothing.
                mai.Restart().EnterLobby().Click("DiemDanh_Btn").WaitFor(Days + "item_0/Received");
                Assert.Equal(6_000L, world.Controls.Player(id).Gold);
                break;
            case ACTIVE_GIFT_GET:
                Assert.Equal((1, 5_500L), (record.OnlineGifts, record.Gold));
                mai.Click("ActiveGift").WaitForText("Chưa đến lúc nhận quà");
                // After the restart the countdown is for the next gift, just under ten minutes,
                // which shows that the first was counted as taken.
                mai.Restart().EnterLobby().WaitForText("00:09:");
                Assert.False(mai.Sees("ActiveGift/Notify"));
                break;
            case RECIEVE_EVENT:
                Assert.Equal(["1:0"], record.EventClaims);
                mai.Click(Events + "Steps/Viewport/Content/item_1/Claim").WaitForText("Chưa có phần thưởng để nhận");
                // The claim button outlived the cut, as the press above needed it. Its absence is
                // checked only after 61 seconds and a change to the other tag and back.
                mai.Wait(61).Click(Events + "Tags/Viewport/Content/item_0").Wait(0.5).Click(Events + "Tags/Viewport/Content/item_1").Wait(0.6);
                Assert.False(mai.Sees(Events + "Steps/Viewport/Content/item_1/Claim"));
                mai.Click(Events + "Close").WaitUntilGone("PopupEvent");
                break;
            case RECIEVE_MISSION:
                Assert.Equal((1, 6_000L), (record.MissionsClaimed.Single(), record.Gold));
                // The claim's button went at the press, and comes back only with a list from the server.
                Assert.False(mai.Sees(Missions + "Rows/Viewport/Content/item_0/Claim"));
                // Reopening brings a new list; the row is awaited first, since a missing button
                // would prove nothing while the list is still empty.
                mai.Click(Missions + "Close").WaitUntilGone("PopupMission").Click("Mission_Btn").WaitFor(Missions + "Rows/Viewport/Content/item_0").Wait(0.6);
                Assert.False(mai.Sees(Missions + "Rows/Viewport/Content/item_0/Claim"));
                break;
            case SPIN:
                // The wheel never turned; reopened, it shows the star, and the next spin brings the gems that the server keeps.
                Assert.Equal((20L, 13L), (record.Gems, record.LuckyStars));
                mai.Click(Wheel + "Close").WaitUntilGone("PopupLuckySpin");
                OpenWheel(mai);
                // The star from the cut spin, 12 + 1 = 13, reaches the client although its answer
                // was lost.
                Assert.Equal(13, mai.Read(() => UserModel.getInstance().starLucky));
                // The wheel has to finish turning before its reward can be taken, hence the longer
                // limit of 20 seconds.
                mai.Click(Wheel + "Stage/Button_Spin").WaitUntil(() => Node.FindFirst<PopupLuckySpin>()!.m_Done, seconds: 20);
                TakeRewards(mai);
                // Two spins make 12 + 2 = 14 stars. The gems depend on the draw, so the client is
                // compared with the server's record instead of a fixed number.
                Assert.Equal((world.Controls.Player(id).Gems, 14), mai.Read(() => (UserModel.getInstance().gem, UserModel.getInstance().starLucky)));
                Assert.Equal(14, world.Controls.Player(id).LuckyStars);
                break;
            default:
                // The exchange took 10 of the 12 stars and raised the gems from 40 to 60. The 2
                // stars left can't pay for another, which is why the next press is refused.
                Assert.Equal((2L, 60L), (record.LuckyStars, record.Gems));
                mai.Click(Wheel + "Exchange/Rows/Viewport/Content/item_0/Button_Exchange").WaitFor("Actions/Action0").Wait(0.5)
                    .Click("Actions/Action0").WaitForText("Bạn không đủ sao");
                mai.Click(Wheel + "Close").WaitUntilGone("PopupLuckySpin");
                OpenWheel(mai);
                Assert.Equal(2, mai.Read(() => UserModel.getInstance().starLucky));
                break;
        }
    });
}
