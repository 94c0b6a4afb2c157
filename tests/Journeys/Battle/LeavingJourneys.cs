/*
 * Plays the ways out of a battle: leaving through the settings, a result that arrives under them,
 * a leave event, a lost connection and a reward answer that stays away. Each journey brings a
 * client into a quiet battle, bends the local server through world.Controls where it needs to, and
 * follows the client to the lobby or the login. The requests that the server recorded show whether
 * the client asked to rejoin.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

public class LeavingJourneys
{
    [Fact]
    public Task Leaving_through_the_settings_shows_the_loss_and_leads_to_a_working_lobby() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle();

        mai.Click("ButtonSetting").Click("Music").Click("Display").Photograph("battle/settings-off").Click("ButtonPlay");
        mai.WaitFor("PopupEndGame").Wait(1.5).Photograph("battle/result-left");
        Assert.False(mai.Sees("PopupSetting"));
        // Single fails on two requests as well as on none, so one leaving must send exactly one
        // rejoin.
        Assert.Equal([1], Rejoins(world).Single().Numbers);

        mai.Click("Accept").WaitForCurtain(Road.Lobby).EnterQuietBattle();
    });

    [Fact]
    public Task The_settings_give_way_to_the_result_when_the_battle_ends_under_them() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle().Click("ButtonSetting").WaitFor("PopupSetting");

        mai.Win().Wait(1.5);
        Assert.False(mai.Sees("PopupSetting"));
        Assert.True(mai.Wait(4).CanClick("Accept"));
    });

    [Fact]
    public Task An_own_leave_event_rejoins_the_lobby_without_results() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle();
        // The reply carries the player's own id, so the client takes itself for the one who left
        // and reaches the lobby with no Accept to click.
        world.Controls.Answer(TABLE_LEAVE, request => request.Reply(request.Player.Id));

        mai.Click("ButtonSetting").Click("ButtonPlay").WaitForCurtain(Road.Lobby);

        Assert.Equal(Line.Lobby, Rejoins(world).Single().Line);
        Assert.Equal(60, mai.Read(() => Time.TargetFrameRate));
        mai.EnterQuietBattle();
    });

    [Fact]
    public Task After_a_lost_connection_Retry_rejoins_and_the_battle_goes_on() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle().Hold(Key.RightArrow, 0.4).Wait(0.2);
        // Taken from the server after a walk to the right, so that a later walk to the left has
        // room and can be measured.
        var before = mai.ServerPosition();

        world.Controls.Drop(mai.Account.Id, Line.Battle);
        mai.WaitFor("PopupConfirm").Wait(0.6).Photograph("battle/connection-lost").Click("PopupConfirm/Ok");
        mai.WaitUntil(() => Game.GetInstance().mNetController.changeScene).WaitForPlay().Hold(Key.LeftArrow, 0.4).Wait(0.2);

        Assert.True(mai.ServerPosition().X < before.X - 0.3f);
        mai.Win().Wait(2).Photograph("battle/result-win").Click("Accept").WaitForCurtain(Road.Lobby);
    });

    [Fact]
    public Task A_reward_answer_that_never_comes_leads_to_the_login_and_the_reward_is_not_lost() => Journey.Run(world =>
    {
        world.Log.Expect("answer");
        var mai = world.PlayerInLobby().EnterQuietBattle();
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        world.Controls.Ignore(REJOIN_OUT_GAME);

        mai.Win().Wait(19);
        var prize = long.Parse(mai.Text("Rewards/Gold/Amount"));
        // 19 seconds after the win the client still waits: it neither lets the player go on nor
        // complains.
        Assert.False(mai.CanClick("Accept") || mai.Sees("PopupConfirm"));

        mai.Wait(25).Photograph("battle/no-reward-answer");
        // By now 44 seconds have passed since the win, and the complaint must have come once, not
        // once for each try.
        Assert.Single(mai.All("PopupConfirm"));
        mai.Click("PopupConfirm/Ok").WaitForCurtain(LoginScene.SceneName).EnterLobby();
        Assert.Equal(gold + prize, world.Controls.Player(mai.Account.Id).Gold);
    });

    static IEnumerable<ReceivedRequest> Rejoins(World world) => world.Controls.Requests.Where(request => request.Service == REJOIN_OUT_GAME);
}
