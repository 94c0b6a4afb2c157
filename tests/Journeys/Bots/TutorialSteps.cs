namespace Zelk.Journeys;

/// <summary>The tutorial battle, played by its hints: walk, bomb, take cover, strike, use the skills, the pet and the settings.</summary>
public static class TutorialSteps
{
    /// <summary>Plays the tutorial from its welcome to the lobby; <paramref name="look"/> is told each hint as it shows.</summary>
    public static Player PlayTutorial(this Player player, Action<string>? look = null)
    {
        player.WaitForCurtain(GameTutorialScene.SceneName).WaitFor("walkHint").Wait(0.4);
        look?.Invoke("walk");
        player.Walk(Key.DownArrow, 6, 5).Walk(Key.RightArrow, 8, 5).WaitFor("step2").Wait(0.4).LayBomb();
        player.KeyDown(Key.LeftArrow).WaitFor("step3").KeyUp(Key.LeftArrow);

        player.WaitFor("step4").Wait(0.4).Walk(Key.RightArrow, 8, 5).LayBomb();
        player.KeyDown(Key.LeftArrow).WaitFor("step5").KeyUp(Key.LeftArrow);
        player.WaitUntilGone("step5").Walk(Key.RightArrow, 8, 5).Click("JumpButton").WaitFor("dareHint");
        player.Walk(Key.LeftArrow, 7, 5).WaitFor("step6");

        player.WaitFor("step7").Wait(0.4).Press(Key.Q).Press(Key.Q).Press(Key.W);
        player.WaitFor("step8").Wait(0.4);
        look?.Invoke("pet");
        player.Click("Slot3").WaitFor("step9").Wait(0.4).Click("ButtonSetting").WaitFor("step10").Click("Understood");
        player.WaitFor("step11").Wait(1.2);
        look?.Invoke("done");
        return player.Click("Continue").WaitForCurtain(Road.Lobby);
    }
}
