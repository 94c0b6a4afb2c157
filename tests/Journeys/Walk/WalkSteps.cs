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
        // A seat shows its member's record in the room's card, which shows the player's own from the start.
        ["PanelRoom/Slots/Slot1"] = "shows the own record, which the room shows already",
    };

    /// <summary>The lists whose every cell leads somewhere of its own: the quick menu's groups and entries.</summary>
    public static readonly string[] Shortcuts = ["QuickMenu/Content/Groups", "QuickMenu/Content/Entries"];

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

    /// <summary>The scene that a card of the lobby opens, fresh.</summary>
    public static Action<Player> Through(string card, string? thenClose = null) => player =>
    {
        Lobby(player);
        player.Click(card).WaitUntil(() => Scenes.Active != Road.Lobby && !Game.GetInstance().mNetController.changeScene).Wait(1);
        if (thenClose != null)
            player.Click(thenClose).WaitUntilGone(thenClose).Wait(0.5);
    };

    /// <summary>A solo battle against a bot that stands still, once play has begun.</summary>
    public static void Battle(Player player)
    {
        Lobby(player);
        player.EnterQuietBattle();
    }

    /// <summary>Ends a battle of any mode: its rivals and monsters fall, and then, if it still goes on, the player too.</summary>
    static void LeaveBattle(Player player)
    {
        // What a walk left open over the battle, on a canvas of its own, would hide its result.
        player.Do(() => Node.Roots.Where(root => root.Get<Canvas>() != null && !root.Kept && root.Name is not ("Canvas" or "CanvasPopup"))
            .ToList().ForEach(root => root.Destroy()));
        player.WaitForPlay();
        for (var round = 0; round < 40 && !player.Sees("PopupEndGame"); round++)
        {
            var all = round > 6;
            player.OnServer((battle, me) =>
            {
                battle.Monsters.ToList().ForEach(monster => battle.Hurt(monster, int.MaxValue / 2, me));
                battle.Living.Where(fighter => all || me.IsRivalOf(fighter)).ToList().ForEach(battle.Fell);
            });
            player.Wait(0.5);
        }

        player.WaitFor("PopupEndGame").Wait(5);
        foreach (var cover in (string[])["PopupLevelUp(Clone)", "PopupReward(Clone)"])
        {
            if (player.Sees(cover))
                player.Click(cover + "/Content/Ok").WaitUntilGone(cover).Wait(0.5);
        }

        player.Click("PopupEndGame/Accept")
            .WaitUntil(() => Scenes.Active != BattleRoad.Scene && !Game.GetInstance().mNetController.changeScene, 30);
    }
}
