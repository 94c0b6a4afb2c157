using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>The way from the lobby into a battle, and what a journey asks about it.</summary>
public static class BattleRoad
{
    public static readonly BattleScript Quiet = new() { MapId = 1, OpponentsStandStill = true };

    /// <summary>Starts a solo battle against a computer player who stands still, and waits until play begins.</summary>
    public static Player EnterQuietBattle(this Player player)
    {
        player.World.Controls.Script(Quiet);
        return player.Click("Button_Solo").WaitForPlay();
    }

    public static Player WaitForPlay(this Player player) =>
        player.WaitForCurtain("GameScene").WaitUntil(() => GameScene.Find()!.startGame).Wait(0.2);

    /// <summary>Reads the player's fighter on the server.</summary>
    public static T OnServer<T>(this Player player, Func<Fighter, T> read) =>
        player.World.Controls.InBattle(player.Account.Id, (_, me) => read(me));

    public static Vector2 ServerPosition(this Player player) => player.OnServer(me => new Vector2(me.Position));

    /// <summary>Fells everybody on the other side.</summary>
    public static Player Win(this Player player)
    {
        player.World.Controls.InBattle(player.Account.Id, (battle, me) => battle.Living.Where(me.IsRivalOf).ToList().ForEach(battle.Fell));
        return player.WaitFor("PopupEndGame");
    }
}
