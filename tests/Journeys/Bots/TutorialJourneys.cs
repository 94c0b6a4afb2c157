/*
 * Drives whole journeys through the tutorial battle as a player would, by keys and clicks, and
 * checks the game's state between hints. The first journey presses keys the current step has no
 * use for and then asserts that position, bomb count or health is what the step allows. The second
 * covers when the tutorial is owed, across a quit or kill and two restarts. The helpers at the end
 * read the live scene, so they work only while the tutorial is showing.
 */
using Zelk.LocalServer;

namespace Zelk.Journeys;

public class TutorialJourneys
{
    static GameTutorialScene Tutorial => (GameTutorialScene)GameScene.Find()!;

    /// <summary>
    /// The last value is unit 10000's health once the skills are used: it stands at 400 before
    /// them, so the girl's run expects a gain of 100 and the boy's none.
    /// </summary>
    [Theory]
    [InlineData("girl", Language.Vietnamese, 1136, 500)]
    [InlineData("boy", Language.English, 854, 400)]
    public Task A_new_player_gets_through_the_tutorial_by_keys_however_impatient(
        string hero, Language language, int width, float healthAfterSkill) => Journey.Run(world =>
    {
        world.Controls.AmendWeb("submitting", answer => answer["inputCount"] = 5);
        var mai = world.Launch("mai").SkipIntro().Click("Button_Guest").WaitForAnswers().Click("Button_Start");
        mai.Resize(width, 640).Do(() => Terms.Language = language);
        mai.Click(hero).Fill("PopupSelectCharacter/Name", "Mai").Click("Done").WaitForCurtain(GameTutorialScene.SceneName);
        Assert.Equal(5, mai.Read(() => UserModel.getInstance().maxInput));

        mai.Photograph($"tutorial/{hero}-01-welcome");
        // The arrow is held before the walk hint shows, so the cell must still be the starting
        // one, (6, 4).
        Fidget(mai).Hold(Key.LeftArrow, 0.3);
        Assert.Equal((6, 4), mai.Cell());

        Fidget(mai.WaitFor("walkHint")).Photograph($"tutorial/{hero}-02-walk");
        Assert.Equal(0, Bombs(mai));
        mai.Walk(Key.DownArrow, 6, 5).Walk(Key.RightArrow, 8, 5).WaitFor("step2");
        // Once the bomb step begins, walking is locked: 0.4 seconds of the left arrow must not
        // move the hero off (8, 5).
        mai.Hold(Key.LeftArrow, 0.4).Photograph($"tutorial/{hero}-03-bomb");
        Assert.Equal((8, 5), mai.Cell());

        // Space is pressed twice, yet one bomb must lie there, and it must still be there after
        // six seconds, before the run for cover.
        Fidget(Fidget(mai)).Wait(6).Photograph($"tutorial/{hero}-04-run");
        Assert.Equal(1, Bombs(mai));
        RunForCover(mai, "step3").Wait(0.2).Photograph($"tutorial/{hero}-05-enemy");
        Assert.Equal(200, Health(mai, 10001));

        mai.WaitFor("step4").Wait(0.4).Photograph($"tutorial/{hero}-06-attack").Walk(Key.RightArrow, 8, 5).Press(Key.Space);
        RunForCover(mai, "step5").Wait(0.3).Photograph($"tutorial/{hero}-07-hit");
        Assert.Equal(100, Health(mai, 10001));

        mai.WaitUntilGone("step5").Walk(Key.RightArrow, 8, 5).Click("JumpButton").WaitFor("dareHint");
        mai.Walk(Key.LeftArrow, 7, 5).WaitFor("step6").Wait(0.3).Photograph($"tutorial/{hero}-08-burnt");
        // The enemy's health falls by 100 with each bomb: 200, 100, then 0 here.
        Assert.Equal((0, 400), (Health(mai, 10001), Health(mai, 10000)));

        mai.WaitFor("step7").Wait(0.4).Photograph($"tutorial/{hero}-09-skill").Press(Key.Q).Press(Key.Q).Press(Key.W);
        mai.WaitFor("step8").Wait(0.4).Photograph($"tutorial/{hero}-10-pet");
        Assert.Equal((healthAfterSkill, 200), (Health(mai, 10000), Health(mai, 10004)));

        Fidget(mai.Click("Slot3")).WaitFor("step9").Wait(0.4).Photograph($"tutorial/{hero}-11-gear");
        Assert.Equal([0, 0, 0], new[] { 10002, 10003, 10004 }.Select(id => Health(mai, id)));

        mai.Click("ButtonSetting").WaitFor("step10").Photograph($"tutorial/{hero}-12-keys").Click("Understood");
        mai.WaitFor("step11").Wait(1.2).Photograph($"tutorial/{hero}-13-done");
        // Counted before leaving, so that the check below sees only what the return to the lobby
        // asks for.
        var requests = world.Controls.Requests.Count;
        mai.Click("Continue").WaitForCurtain(Road.Lobby).Wait(0.5);
        int[] hub = [NetConstants.INVENTORY_LIST_ITEM, NetConstants.FRIENDS_USER, NetConstants.SHOP_LIST,
            NetConstants.ACTIVE_GIFT_STATUS, NetConstants.HOME_CHAT_HISTORY];
        // Other services are filtered out, but a hub request that is missing, repeated or out of
        // order fails the comparison.
        Assert.Equal(hub, world.Controls.Requests.Skip(requests).Select(request => request.Service).Where(hub.Contains));
        Assert.Equal(60, mai.Read(() => Time.TargetFrameRate));
    });

    /// <summary>
    /// The tutorial comes on an account's first start. A newcomer who closed the game, or lost it, once the hero was chosen and
    /// before the tutorial began has not had that start: the next one brings the tutorial, and the guides of the lobby after
    /// it; the one after that goes to the lobby, as every later start does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task A_newcomer_who_quits_before_the_tutorial_gets_it_at_the_next_start(bool killed) => Journey.Run(world =>
    {
        // Quitting any earlier could come before the hero's name is set, which would test a
        // different start.
        var mai = world.StartAsGuest().WaitUntil(() => UserModel.getInstance().userName == "mai");
        Assert.NotEqual(GameTutorialScene.SceneName, mai.Scene);
        if (killed)
            mai.Kill();
        else
            mai.Quit();

        StartAgain(mai).PlayTutorial();
        mai.WaitFor("GameSelectGuide(Clone)/Content/Chest_Btn");

        StartAgain(mai).WaitForCurtain(Road.Lobby);
        Assert.False(mai.Sees("GameSelectGuide"));
    });

    /// <summary>Starts the guest's game again and goes past the start screen, wherever that leads.</summary>
    static Player StartAgain(Player guest) =>
        guest.Restart().SkipIntro().WaitForText("Bạn đang dùng tài khoản chơi ngay").ClickText("Đóng").WaitUntilGone("PopupConfirm")
            .Do(Road.DropGreetings).Click("Button_Start");

    /// <summary>
    /// The six frames let the game act on the keys before the caller asserts that nothing came of
    /// them.
    /// </summary>
    static Player Fidget(Player player) =>
        player.Press(Key.Space).Press(Key.Q).Press(Key.W).Press(Key.R).Press(Key.Return).Frames(6);

    /// <summary>
    /// The arrow stays down until the hint appears, so the run lasts as long as the step needs.
    /// </summary>
    static Player RunForCover(Player player, string news) => player.KeyDown(Key.LeftArrow).WaitFor(news).KeyUp(Key.LeftArrow);

    static int Bombs(Player player) => player.Read(() => Tutorial.Own.lstBoomPre.Count);

    /// <summary>
    /// Beaten units are read too, as 0, so they must still be found by id; a missing one throws.
    /// </summary>
    static float Health(Player player, int id) => player.Read(() => ((Units.Player)Tutorial.gamecore.getUnit(id)!).currHp);
}
