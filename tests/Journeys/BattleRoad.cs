using GridSearch;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>Plays a battle with the default keys, for every journey that passes through one.</summary>
public static class BattleRoad
{
    public const string Scene = "GameScene";

    /// <summary>The first map, against opponents that stand still.</summary>
    public static readonly BattleScript Quiet = new() { MapId = 1, OpponentsStandStill = true };

    /// <summary>The running scene, for code inside <see cref="Player.Do"/> and its like.</summary>
    public static GameScene Live => GameScene.Find()!;

    /// <summary>Goes from the lobby into a solo battle, and waits for play to begin.</summary>
    public static Player EnterQuietBattle(this Player player, BattleScript? script = null)
    {
        player.World.Controls.Script(script ?? Quiet);
        return player.Click("Button_Solo").WaitForPlay();
    }

    /// <summary>Waits until the countdown is over and the keys work.</summary>
    public static Player WaitForPlay(this Player player) => player.WaitForCurtain(Scene).WaitUntil(() => Live.startGame).Wait(0.2);

    public static Cell OwnCell(this Player player) => player.Read(() => Cell.At(Predicted.X, Predicted.Y));

    /// <summary>Walks the shortest open way to a cell.</summary>
    public static Player WalkTo(this Player player, int x, int y)
    {
        var from = player.OwnCell();
        foreach (var next in player.Read(() => Route(from, x, y)))
        {
            var (step, centre) = (next - from, new Vector2(next.Centre.X, next.Centre.Y));
            var key = step.X > 0 ? Key.RightArrow : step.X < 0 ? Key.LeftArrow : step.Y > 0 ? Key.DownArrow : Key.UpArrow;
            var way = new Vector2(step.X, -step.Y);
            player.KeyDown(key).WaitUntil(() => Vector2.Dot(centre - Predicted, way) < 0.1f).KeyUp(key);
            from = next;
        }

        return player;
    }

    public static Player LayBomb(this Player player) => player.Press(Key.Space);

    /// <summary>Works on the server's simulation, and waits until the client has heard of it.</summary>
    public static Player OnServer(this Player player, Action<Simulation, Fighter> work)
    {
        player.World.Controls.InBattle(player.Account.Id, work);
        return player.Frames(3);
    }

    /// <summary>Reads the player's fighter on the server.</summary>
    public static T OnServer<T>(this Player player, Func<Fighter, T> read) =>
        player.World.Controls.InBattle(player.Account.Id, (_, me) => read(me));

    public static Vector2 ServerPosition(this Player player) => player.OnServer(me => new Vector2(me.Position));

    /// <summary>Has every rival fall, and waits for the result.</summary>
    public static Player Win(this Player player) =>
        player.OnServer((battle, me) => battle.Living.Where(me.IsRivalOf).ToList().ForEach(battle.Fell)).WaitFor("PopupEndGame");

    /// <summary>Accepts the result, and waits for the scene that it leads to.</summary>
    public static Player AcceptResult(this Player player, string scene = Road.Lobby) =>
        player.WaitFor("PopupEndGame").Wait(5).Click("PopupEndGame/Accept").WaitForCurtain(scene);

    static Vector2 Predicted => Live.gamecore.currentPlayer!.cur_state_pos ?? Live.gamecore.currentPlayer.pos;

    static Cell[] Route(Cell from, int x, int y)
    {
        var route = new SpatialAStar<Square, object?>(Live.gamecore.map.map).Search(new Point(from.X, from.Y), new Point(x, y), null)
            ?? throw new JourneyException($"There is no way from {from} to ({x}, {y}).");
        return [.. route.Skip(1).Select(square => new Cell(square.mPos.x, square.mPos.y))];
    }
}
