using GridSearch;

// A path holds both its ends. A search for a kind of cell gives an empty one when there is none.
public static partial class PathUtil
{
    /// <summary>The search context in which heated cells are walls.</summary>
    public const string AroundHeat = "clear";

    public const int NoPath = 1000;

    const string ThroughHeat = "heat";
    const string ForItems = "item";
    const string ForFlames = "markheat";
    const int NearCells = 6;
    const int TooManyHeatedCells = 5;

    public static LinkedList<Square>? getPathInContext(Point currentPos, Point targetPos, Square[,] map, object? context) =>
        new AStarWithWeight<Square, object?>(map).Search(currentPos, targetPos, context);

    public static LinkedList<Square>? getPath(Point currentPos, Point targetPos, Square[,] map) =>
        getPathInContext(currentPos, targetPos, map, null);

    public static LinkedList<Square> findSoftWall(MapPos currentPos, Square[,] map, bool excludeStartNode = false) =>
        Find(currentPos, map, AroundHeat, Square.TYPE_SQUARE_SOFT, excludeStartNode);

    public static LinkedList<Square> findPathToItem(MapPos mp, Square[,] heatMap) =>
        Find(mp, heatMap, ForItems, Square.TYPE_HAS_ITEM);

    public static LinkedList<Square> findClearPathToSafePlace(MapPos mp, Square[,] heatMap) =>
        Find(mp, heatMap, AroundHeat, Square.TYPE_EMPTY);

    /// <summary>A safe cell, which may lie beyond heated ones.</summary>
    public static Square? findPalceToHide(MapPos mp, Square[,] heatMap) => WayOut(mp, heatMap, BotLog.NoPlaceToHide).Last?.Value;

    /// <summary>As <see cref="findPalceToHide"/>, but none when the way there runs through too much heat.</summary>
    public static Square? findNotTooHeatPlaceToHide(MapPos mp, Square[,] heatMap)
    {
        var way = WayOut(mp, heatMap, BotLog.NoCoolPlaceToHide);
        return IsTooHot(way, heatMap) ? null : way.Last?.Value;
    }

    public static bool IsTooHot(IEnumerable<Square> way, Square[,] heatMap) =>
        way.Count(cell => isOnHeat(cell, heatMap)) >= TooManyHeatedCells;

    /// <summary>The cells on the shortest path to an opponent, or <see cref="NoPath"/>.</summary>
    public static int minStepToOtherPlayer(AIPlayer pBot) => Nearest(pBot).Cells;

    public static bool nearOtherPlayer(AIPlayer pBot) => minStepToOtherPlayer(pBot) < NearCells;

    public static Player? getNearestOtherPlayer(AIPlayer pBot) => Nearest(pBot).Player;

    public static bool noThingToExplore(Square[,] map) => !map.Cast<Square>().Any(cell => cell.type == Square.TYPE_SQUARE_SOFT);

    static LinkedList<Square> Find(MapPos from, Square[,] map, string context, int kind, bool notBeside = false) =>
        new BFS<Square, object?>(map).Search(new Point(from.x, from.y), context, kind, notBeside);

    static LinkedList<Square> WayOut(MapPos from, Square[,] heatMap, string complaint)
    {
        var way = Find(from, heatMap, ThroughHeat, Square.TYPE_EMPTY);
        if (way.Count == 0)
            Log.Info(complaint);
        return way;
    }

    static (Player? Player, int Cells) Nearest(AIPlayer bot)
    {
        (Player? Player, int Cells) nearest = (null, NoPath);
        foreach (var other in bot.getListOtherPlayers().Where(player => player.add))
        {
            var path = bot.getSquareOtherPlayer(other) is { } cell ? bot.PathTo(cell, bot.Grid) : null;
            if (path?.Count < nearest.Cells)
                nearest = (other, path.Count);
        }

        return nearest;
    }
}
