using static NetConstants;

namespace Zelk.Journeys;

/// <summary>
/// The connection cut at each step from the login to the rewards, just after the server has done the step's work and before
/// its answer gets out. The player is asked to retry, or the game recovers by itself, and the reward comes exactly once.
/// </summary>
public class CutJourneys
{
    public enum Recovery
    {
        /// <summary>A dialog offers to try again.</summary>
        Retry,

        /// <summary>The game reconnects by itself, and the player asks again.</summary>
        AskAgain,

        /// <summary>The game reconnects by itself and carries on.</summary>
        Silent,
    }

    [Fact]
    public Task A_cut_while_the_result_shows_still_brings_the_reward_once() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        mai.EnterQuietBattle().LayBomb().Win();
        var prize = long.Parse(mai.Text("Rewards/Gold/Amount"));

        world.Controls.Drop(mai.Account.Id);
        mai.AcceptResult();

        Assert.Equal(gold + prize, world.Controls.Player(mai.Account.Id).Gold);
        Assert.Equal($"{gold + prize}", mai.Wait(1).Text("Gold"));
    });

    // The configuration asks to try again; the login form and the start button stay, and pressing them again is the retry;
    // without the content answer the game starts from what it packs.
    [Theory]
    [InlineData("submitting", "PopupConfirm/Ok")]
    [InlineData("login", "Button_Action")]
    [InlineData("pack4", null)]
    public Task A_web_call_of_the_login_that_never_answers_can_be_retried(string path, string? retry) => Journey.Run(world =>
    {
        world.Log.Expect("answer to");
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai");
        world.Controls.SilenceWeb(path);

        mai.Do(() => Scenes.Load(LoginScene.SceneName)).Frames(3);
        if (path != "submitting")
            mai.Click("Button_Login").Fill("InputFieldUserName", mai.Account.Username).Fill("InputFieldPassWord", mai.Account.Password).Click("Button_Action");

        mai.Wait(16).Photograph($"faults/web-silent-{path}");
        world.Controls.Restore();
        if (retry != null)
            mai.Click(retry);
        mai.EnterLobby();
    });

    [Theory]
    [InlineData(LOGIN_SESSION, Recovery.Retry)]
    [InlineData(MATCH_SEARCH, Recovery.AskAgain)]
    [InlineData(JOIN_BATTLE, Recovery.Retry)]
    [InlineData(PLAYER_READY, Recovery.Retry)]
    [InlineData(REJOIN_OUT_GAME, Recovery.Silent)]
    public Task A_cut_is_retried_or_recovered_and_the_reward_comes_once(int step, Recovery recovery) => Journey.Run(world =>
    {
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai");
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        world.Controls.CutAfter(step);

        mai.SkipIntro().LogIn().Click("Button_Start");
        RecoverAt(LOGIN_SESSION);
        mai.WaitUntil(() => Game.GetInstance().mNetController.changeScene).Do(Road.DropGreetings).WaitForCurtain(Road.Lobby);

        world.Controls.Script(BattleRoad.Quiet);
        mai.Click("Button_Solo");
        RecoverAt(MATCH_SEARCH);
        RecoverAt(JOIN_BATTLE);
        RecoverAt(PLAYER_READY);

        mai.WaitForPlay().LayBomb().Win();
        var prize = long.Parse(mai.Text("Rewards/Gold/Amount"));
        mai.AcceptResult();

        Assert.Equal(gold + prize, world.Controls.Player(mai.Account.Id).Gold);
        Assert.Equal($"{gold + prize}", mai.Wait(1).Text("Gold"));
        Assert.False(mai.Sees("PopupConfirm"));

        void RecoverAt(int at)
        {
            if (at == step)
                Recover(mai, recovery, $"faults/cut-after-{step}", Road.Lobby, () =>
                {
                    world.Controls.Script(BattleRoad.Quiet);
                    mai.Click("Button_Solo");
                });
        }
    });

    /// <summary>
    /// Gets over a cut as <paramref name="recovery"/> says: by the dialog's retry, or, once the game has reconnected by itself
    /// and is back in <paramref name="scene"/>, by asking again.
    /// </summary>
    internal static void Recover(Player player, Recovery recovery, string photograph, string scene, System.Action askAgain)
    {
        switch (recovery)
        {
            case Recovery.Retry:
                player.WaitFor("PopupConfirm").Wait(0.6).Photograph(photograph).Click("PopupConfirm/Ok");
                break;
            case Recovery.AskAgain:
                player.Wait(3).WaitForCurtain(scene).WaitUntilGone("PanelSearch");
                Assert.False(player.Sees("PopupConfirm"));
                askAgain();
                break;
        }
    }
}
