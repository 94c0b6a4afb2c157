namespace Zelk.Journeys;

/// <summary>Where the walks start, and how they get back there from wherever a control has led.</summary>
public static class WalkSteps
{
    /// <summary>The controls that do their work out of sight, by the end of their path, and why that is right.</summary>
    public static readonly Dictionary<string, string> Quiet = new()
    {
        // The game has no social network to log in to, so the friends' social tab keeps its connect button, which does
        // nothing visible.
        ["FriendsPopup/Content/PanelFriend/Connect"] = "logs in to a social network that the game has not got",
        // It stores the default keys again, which a player who changed none already has.
        ["HotKeyPanel/ButtonDefault"] = "puts back the default keys",
    };

    /// <summary>The lobby with nothing open over it, from any scene: a battle is won and left, a logout is logged in again.</summary>
    public static void Lobby(Player player)
    {
        if (player.Scene == BattleRoad.Scene)
            LeaveBattle(player);
        if (player.Scene == LoginScene.SceneName)
            player.EnterLobby();

        player.Do(() =>
        {
            Node.FindActive("CanvasPopup")?.DestroyChildren();
            Node.FindActive("NetController")?.Children.Where(child => child.Name != "Cover").ToList().ForEach(child => child.Destroy());
            Game.GetInstance().mNetController.loadScene(Road.Lobby);
        });
        player.WaitForCurtain(Road.Lobby).Wait(0.5);
    }

    static void LeaveBattle(Player player)
    {
        player.WaitForPlay().Win().Wait(5).Click("PopupEndGame/Accept")
            .WaitUntil(() => Scenes.Active != BattleRoad.Scene && !Game.GetInstance().mNetController.changeScene, 30);
    }
}
