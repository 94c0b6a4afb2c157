namespace Zelk.Journeys;

/// <summary>Walks the own player of a battle without a server by the arrow keys.</summary>
static class Walking
{
    const float CloseEnough = 0.14f;

    public static (int X, int Y) Cell(this Player player) => player.Read(() =>
    {
        var (x, y) = ((LocalBattleScene)GameScene.Find()!).OwnCell;
        return (x, y);
    });

    /// <summary>Holds a key until the player is near a cell's centre.</summary>
    public static Player Walk(this Player player, Key key, int x, int y) => player.KeyDown(key)
        .WaitUntil(() => GameScene.Find()!.gamecore.currentPlayer!.pos.distance(MapData.getUnit(x, y)) < CloseEnough, 5)
        .KeyUp(key).Frames(2);
}
