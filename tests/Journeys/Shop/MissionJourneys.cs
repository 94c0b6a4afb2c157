using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The daily missions, fed by battles, and their claims; the invitation and seven-day tabs.</summary>
public sealed class MissionJourneys
{
    const string Popup = "PopupMission(Clone)/Content/";
    const string Rows = Popup + "Rows/Viewport/Content/";

    [Fact]
    public Task Three_battles_light_the_dot_and_claims_put_it_out() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        Assert.False(mai.Sees("Mission_Btn/Notify"));
        mai.Click("Mission_Btn").WaitFor(Rows + "item_0").Wait(0.6).Photograph("missions/daily");
        Assert.Equal(("Chơi 3 trận đấu", "0/3"), (mai.Text(Rows + "item_0/Desc"), mai.Text(Rows + "item_0/Percent")));
        mai.Click(Rows + "item_0/Claim").Wait(0.3);
        Assert.Empty(mai.Sent(RECIEVE_MISSION));
        mai.Click(Popup + "Close").WaitUntilGone("PopupMission");

        for (var battle = 0; battle < 3; battle++)
        {
            mai.EnterQuietBattle().Win().AcceptResult().Wait(1);
            if (mai.Sees("PopupRankUp"))
                mai.Click("PopupRankUp/Ok").WaitUntilGone("PopupRankUp");
        }

        // The third battle finished the first mission, and the first win the second.
        Assert.True(mai.Sees("Mission_Btn/Notify"));
        mai.Click("Mission_Btn").WaitForText("Hoàn thành").Wait(0.6).Photograph("missions/done");
        mai.Click(Rows + "item_0/Claim").WaitFor("PopupReward/Content/Ok").Wait(1).Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward");
        Assert.True(mai.Sees("Mission_Btn/Notify"));
        mai.Click(Rows + "item_1/Claim").WaitFor("PopupReward/Content/Ok").Wait(1).Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward");
        Assert.False(mai.Sees("Mission_Btn/Notify"));
        Assert.False(mai.Sees(Rows + "item_0/Claim") || mai.Sees(Rows + "item_1/Claim"));
        Assert.Equal([1, 2], world.Controls.Player(mai.Account.Id).MissionsClaimed);

        // No friend can be invited from a social network, so every invitation reward stays at none of its goal.
        mai.Click(Popup + "Tab_Invite").WaitFor(Rows + "item_0/Invite").Wait(0.5).Photograph("missions/invite");
        Assert.Equal(("0/1", "0/5"), (mai.Text(Rows + "item_0/Invite/Text"), mai.Text(Rows + "item_1/Invite/Text")));
        // A day's gift comes by mail, so its button cannot claim: it is grey, and a press says where the gift comes from.
        mai.Click(Popup + "Tab_Login7").WaitFor(Rows + "item_0/Receive").Wait(0.5).Photograph("missions/seven-days");
        Assert.True(mai.LooksOff(Rows + "item_0/Receive"));
        mai.Click(Rows + "item_0/Receive").WaitForText("Quà của ngày này đến hộp thư");
        mai.Click(Popup + "Tab_Invite").Wait(0.3);
        Assert.Single(mai.Sent(STATUS_INVITE_FB));
        mai.Click(Popup + "Tab_Mission").WaitFor(Rows + "item_0").Wait(0.3);
        Assert.Equal(3, mai.Sent(MISSION_STATUS).Count);
    });

    // A tab's rows come with the server's answer; until then the list still holds the last tab's rows, and laying them out
    // again (a scroll, a new window size) must build each in its own kind of cell.
    [Fact]
    public Task Rows_laid_out_while_another_tab_is_on_its_way_keep_their_own_cells() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Click("Mission_Btn").WaitFor(Rows + "item_0").Click(Popup + "Tab_Invite").WaitFor(Rows + "item_0/Invite");
        mai.Do(() =>
        {
            var popup = Node.FindFirst<MissionControl>()!;
            popup.TabOnClick(MissionControl.TYPE_MISSION);
            popup.layoutRect.setAdapter(popup.lstInviteFB, toFirst: true);
        }).Frames(2).WaitFor(Rows + "item_0/Claim");
    });
}
