using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The way into the boss room and its gates.</summary>
public static class BossSteps
{
    public static Player EnterBossRoom(this Player player) =>
        player.Click("Button_ThamHiem").WaitForCurtain(RoomScenes.Boss).WaitFor("ItemMapBoss0").WaitFor("TitleName").Frames(2);

    /// <summary>Opens the chooser of a map, and waits until it has slid in.</summary>
    public static Player OpenGates(this Player player, int map) =>
        player.Click($"ItemMapBoss{map}").WaitFor("PopupGateBoss(Clone)/Content/Info/PanelAtk").Wait(0.6);

    /// <summary>Has every monster fall to the player, wave after wave, and waits for the result.</summary>
    public static Player ClearMonsters(this Player player)
    {
        while (!player.Sees("PopupEndGame"))
        {
            player.OnServer((battle, me) => battle.Monsters.ToList().ForEach(monster => battle.Hurt(monster, int.MaxValue / 2, me)));
            player.Wait(0.5);
        }

        return player;
    }

    /// <summary>Takes what the reward popup shows, once it has come in.</summary>
    public static Player TakeRewards(this Player player) =>
        player.WaitFor("PopupReward(Clone)").Wait(1).Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward(Clone)");

    /// <summary>Takes the drops, accepts the result and waits to be back in the room.</summary>
    public static Player BackToRoom(this Player player)
    {
        player.WaitFor("PopupEndGame").Wait(5);
        if (player.Sees("PopupReward(Clone)"))
            player.TakeRewards();

        return player.Click("PopupEndGame/Accept").WaitForCurtain(RoomScenes.Boss).WaitFor("ItemMapBoss0").Wait(1);
    }
}
