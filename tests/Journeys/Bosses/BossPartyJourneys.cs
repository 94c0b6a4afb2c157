/*
 * Checks the boss room with a helper in it, and the chooser when the server refuses or the
 * connection is cut. The first test takes two clients through an invitation, a paid skip of the
 * waiting time and a shared battle. The second keeps one chooser open while the record and the
 * connection change behind it.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

public class BossPartyJourneys
{
    [Fact]
    public Task A_friend_comes_to_help_fights_beside_the_host_and_the_wait_can_be_skipped() => Journey.Run(world =>
    {
        var (mai, tung) = (world.PlayerInLobby("mai", player => player.Gems = 50), world.PlayerInLobby("tung", hero: FirstCharacter.Boy));
        mai.Befriend(tung).EnterBossRoom();
        Assert.Equal("Mời bạn bè", mai.Text("Friend_Btn/Text"));

        mai.Click("Invite_Btn").ClickText("tung").Click("Buttons/Invite").Click("PopupInviteBattle/Close").WaitUntilGone("PopupInviteBattle");
        tung.Click("PopupNotifyDown/Ok").WaitForCurtain(RoomScenes.Boss).WaitFor("TitleName").Wait(1.1);
        tung.Click("ItemMapBoss0").WaitForText("Bạn không phải chủ phòng");
        Assert.False(tung.Sees("PopupGateBoss(Clone)"));

        // The label is kept and read again more than two seconds later. The two must differ, which
        // shows that the time in it runs down.
        var waiting = mai.Wait(1).Text("Friend_Btn/Text");
        Assert.StartsWith("Mời bạn bè sau", waiting);
        Assert.NotEqual(waiting, mai.Wait(2.2).Photograph("bosses/support-waiting").Text("Friend_Btn/Text"));

        // The skip costs 5 of the 50 gems given at the start, hence the wait for 45.
        mai.Click("Friend_Btn").WaitForText("Bạn muốn gọi trợ giúp ngay với giá 5 kim cương không?").Click("PopupConfirm/Ok");
        mai.WaitUntil(() => UserModel.getInstance().gem == 45).Frames(1);
        Assert.Equal("Mời bạn bè", mai.Text("Friend_Btn/Text"));

        world.Controls.Script(new BattleScript { OpponentsStandStill = true });
        mai.OpenGates(0).Click("Button_Attack");
        tung.WaitForPlay();
        // Computer fighters are left out of the count, so 2 means that both people are in the same
        // battle.
        Assert.Equal(2, mai.WaitForPlay().OnServer(me => me.Battle.Fighters.Count(fighter => !fighter.Entrant.IsComputer)));
        // Mai alone fells the monsters, yet both records must get the three stars.
        mai.ClearMonsters();
        foreach (var player in new[] { mai, tung })
            player.BackToRoom();

        Assert.All(new[] { mai, tung }, player => Assert.Equal([3], world.Controls.Player(player.Account.Id).BossStars));
        Assert.Equal("mai* tung", mai.Seats().Replace("+", ""));
    });

    [Fact]
    public Task The_chooser_still_plays_after_the_connection_was_cut_and_a_refused_play_changes_nothing() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby(setUp: player => player.Stamina.Count = 1).EnterBossRoom().OpenGates(0);
        // The energy is taken away only after the chooser has opened with one, so the attack
        // button can still be clicked and the refusal comes after the click.
        world.Controls.Edit(mai.Account.Id, player => player.Stamina.Count = 0);
        mai.Click("Button_Attack").WaitForText("mai không đủ thể lực");
        Assert.Equal((0, 0), (world.Controls.Player(mai.Account.Id).Stamina.Count, world.Controls.Player(mai.Account.Id).BossStars.Count));

        world.Controls.Edit(mai.Account.Id, player => player.Stamina.Count = 1);
        // The chooser stays open through the cut. The three seconds give the client time to
        // connect again before the same button is used.
        world.Controls.Drop(mai.Account.Id);
        mai.Wait(3);
        world.Controls.Script(new BattleScript { OpponentsStandStill = true });
        mai.Click("Button_Attack").WaitForPlay();
        Assert.Equal(0, world.Controls.Player(mai.Account.Id).Stamina.Count);
    });
}
