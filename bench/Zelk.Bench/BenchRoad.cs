using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>The few steps from a fresh client to the lobby and into a battle that the measurements take.</summary>
static class BenchRoad
{
    public const string BattleScene = "GameScene";

    public static readonly BattleScript Quiet = new() { MapId = 1, OpponentsStandStill = true };

    public static Player InLobby(World world, string name)
    {
        var player = world.Launch(name);
        player.Account = world.Controls.CreatePlayer(name);
        player.Do(() => Scenes.Load(LoginScene.SceneName));
        player.Frames(3).WaitUntil(() => !VxHttpRequest.getInstance().isLoading);
        if (player.Sees("PanelLogin"))
        {
            player.Click("Button_Login")
                .Fill("InputFieldUserName", player.Account.Username).Fill("InputFieldPassWord", player.Account.Password)
                .Click("Button_Action").WaitUntil(() => !VxHttpRequest.getInstance().isLoading);
        }

        player.WaitFor("PanelStart").Click("Button_Start").WaitUntil(() => Game.GetInstance().mNetController.changeScene);
        player.Do(() =>
        {
            MiniModel.Instance.lstInformText.Clear();
            MiniModel.Instance.lstInformImage.Clear();
            MiniModel.Instance.ShowFirstRechargeWhenLogin = false;
        });
        return AfterCurtain(player, LoginScene.LobbyScene);
    }

    /// <summary>
    /// From the lobby into a battle, once its countdown is over. Computer players fill the room; a team battle has four
    /// fighters. The server starts it, so that whatever the lobby shows after a battle cannot stand in the way.
    /// </summary>
    public static Player IntoBattle(Player player, RoomType type)
    {
        player.World.Controls.Script(Quiet);
        player.World.Controls.StartBattle(type, player.Account.Id);
        return AfterCurtain(player, BattleScene).WaitUntil(() => GameScene.Find()!.startGame).Wait(0.2);
    }

    /// <summary>Has every rival fall, and waits for the result.</summary>
    public static Player Win(Player player)
    {
        player.World.Controls.InBattle(player.Account.Id, (battle, me) => battle.Living.Where(me.IsRivalOf).ToList().ForEach(battle.Fell));
        return player.WaitFor("PopupEndGame");
    }

    /// <summary>Accepts the result, and waits for the lobby.</summary>
    public static Player Leave(Player player)
    {
        // A level gained in the battle is shown over the result.
        if (player.WaitFor("PopupEndGame").Wait(5).Sees("PopupLevelUp/Content/Ok"))
            player.Click("PopupLevelUp/Content/Ok").Wait(1);
        return AfterCurtain(player.Click("PopupEndGame/Accept"), LoginScene.LobbyScene);
    }

    public static Player AfterCurtain(Player player, string scene) =>
        player.WaitForScene(scene).WaitUntil(() => !Game.GetInstance().mNetController.changeScene);
}
