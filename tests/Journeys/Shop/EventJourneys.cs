using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The events popup: its tags, the steps of each event, their claims and the minute that the steps are kept.</summary>
public sealed class EventJourneys
{
    const string Popup = "PopupEvent(Clone)/Content/";
    const string Tags = Popup + "Tags/Viewport/Content/";
    const string Steps = Popup + "Steps/Viewport/Content/";

    [Fact]
    public Task A_level_step_is_claimed_once_and_the_steps_are_kept_for_a_minute() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby(setUp: player => player.Level = 6);
        mai.Click("SuKien_Btn").WaitFor(Steps + "item_1").Wait(0.6).Photograph("events/free-energy");
        Assert.Equal(5, mai.Read(() => Node.FindFirst<PopupEvent>()!.dictEvent.Count));

        mai.Click(Tags + "item_1").WaitFor(Steps + "item_1/Claim").Wait(0.6).Photograph("events/level");
        Assert.Equal(("Cấp hiện tại:", "6"), (mai.Text(Steps + "item_0/Current/Label"), mai.Text(Steps + "item_0/Current/Value")));
        Assert.True(mai.Sees(Steps + "item_1/Claim"));
        mai.Click(Steps + "item_1/Claim").WaitFor("PopupReward/Content/Ok").Wait(1).Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward");
        Assert.Equal(["1:0"], world.Controls.Player(mai.Account.Id).EventClaims);
        Assert.Equal([0, 0, 0, 0, 2], mai.Read(() => Node.FindFirst<PopupEvent>()!.dictEvent[1].lstEventReward.Select(step => step.status).ToList()));
        var fetched = mai.Sent(EVENT_STATUS_DETAIL).Count;

        // Back to a shown event within the minute: no request; after it, one.
        mai.Click(Tags + "item_0").Wait(0.5).Click(Tags + "item_1").Wait(0.5);
        Assert.Equal(fetched, mai.Sent(EVENT_STATUS_DETAIL).Count);
        mai.Wait(61).Click(Tags + "item_0").Wait(0.5);
        Assert.Equal(fetched + 1, mai.Sent(EVENT_STATUS_DETAIL).Count);

        mai.Click(Tags + "item_1").Wait(0.5);
        mai.Do(() => Game.GetInstance().session.ReceiveEvent(1)).WaitForText("Chưa có phần thưởng để nhận");
        mai.Click(Popup + "Close").WaitUntilGone("PopupEvent");
    });

    [Fact]
    public Task The_free_energy_is_claimed_in_its_hours_only() => Journey.Run(world =>
    {
        // 9:00 UTC is 16:00 in UTC+7, between the two periods; 11:00 UTC is 18:00.
        var mai = world.PlayerInLobby().Wait(1);
        mai.Do(() => PopupEvent.showYourSelf(0)).WaitFor(Steps + "item_1").Wait(0.6).Photograph("events/free-energy-out-of-hours");
        Assert.Equal("Nhận", mai.Text(Steps + "item_1/State/Text"));

        // Outside its hours the header's claim is grey and says so, and a press sends nothing.
        const string Header = Steps + "item_0/Claim";
        Assert.True(mai.LooksOff(Header));
        mai.Click(Header).WaitForText("chỉ nhận được trong các khung giờ trên");
        Assert.Empty(mai.Sent(RECIEVE_EVENT));

        world.Clock.Advance(TimeSpan.FromHours(2));
        mai.Click(Popup + "Close").WaitUntilGone("PopupEvent").Do(() => PopupEvent.showYourSelf(0)).WaitFor(Steps + "item_1/Claim").Wait(0.6);
        Assert.False(mai.LooksOff(Header));
        var stamina = world.Controls.Player(mai.Account.Id).Stamina.Count;
        mai.Click(Header).WaitFor("PopupReward/Content/Ok").Wait(1).Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward");
        Assert.Equal(stamina + 30, world.Controls.Player(mai.Account.Id).Stamina.Count);
        Assert.False(mai.Sees(Steps + "item_1/Claim"));

        // Taken once in these hours: grey again, and a press says that it was taken.
        mai.WaitUntil(() => mai.LooksOff(Header)).Photograph("events/free-energy-taken");
        mai.Click(Header).WaitForText("Bạn đã nhận thể lực của khung giờ này");
    });
}
