/// <summary>
/// The bot's reasoning about the grid. A heat map is a scratch copy of the battle's grid, on which every cell that a lying bomb
/// will burn is of <see cref="Square.TYPE_HEAT"/>.
/// </summary>
public static partial class PathUtil
{
    /// <summary>The age in seconds from which a bomb's flames are too near to walk into.</summary>
    const float AboutToExplode = 2;

    /// <summary>Above, left, right, below.</summary>
    static readonly MapPos[] Ways = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];

    /// <summary>Rewrites a heat map from the battle as it is now.</summary>
    public static Square[,] buildHeatMap(GameState gamecore, Square[,] heatMap)
    {
        for (var x = 0; x < gamecore.map.row; x++)
        {
            for (var y = 0; y < gamecore.map.col; y++)
                assignSquare(heatMap[x, y], gamecore.map.getSquare(x, y));
        }

        foreach (var bomb in gamecore.lstUnit.Values.OfType<Bomb>().Where(bomb => bomb.add))
        {
            // A thrown bomb can be beyond the edge.
            if (gamecore.map.Under(bomb.pos) is not { mPos: var cell })
                continue;

            heatMap[cell.x, cell.y].aBomb = [new Bomb()];
            markBombHeat(cell, bomb.length, bomb.time, heatMap);
        }

        return heatMap;
    }

    /// <summary>Makes a heat cell a bare copy of a battle cell. Its heat time stays.</summary>
    public static void assignSquare(Square s, Square gameSquare)
    {
        ArgumentNullException.ThrowIfNull(gameSquare);
        (s.type, s.mPos, s.imageId, s.id, s.add) = (gameSquare.type, gameSquare.mPos, 0, 0, true);
        s.cur_state_pos = s.pos = default;
        s.aBomb.Clear();
        s.aItem.Clear();
    }

    public static void markBombHeat(MapPos mapPos, int bombLength, float bombTime, Square[,] heatMap)
    {
        heatMap[mapPos.x, mapPos.y].type = Square.TYPE_HEAT;
        foreach (var (x, y) in Arms(mapPos, bombLength, heatMap))
            updateHeatSquare(heatMap, x, y, bombTime);
    }

    /// <summary>Heats a cell, unless it is water. Of two bombs, the older one counts.</summary>
    public static void updateHeatSquare(Square[,] heatMap, int x, int y, float bombTime)
    {
        var cell = heatMap[x, y];
        if (cell.type == Square.TYPE_WATER)
            return;

        if (cell.type != Square.TYPE_HEAT || cell.heatTime > bombTime || cell.heatTime == 0)
            (cell.type, cell.heatTime) = (Square.TYPE_HEAT, bombTime);
    }

    public static bool canExplodeMapPos(MapPos bombPos, int bombLength, MapPos dest, Square[,] heatMap) =>
        dest == bombPos || Arms(bombPos, bombLength, heatMap).Contains(dest);

    public static bool isOnHeat(Square s, Square[,]? heatMap) => heatMap?[s.mPos.x, s.mPos.y].type == Square.TYPE_HEAT;

    public static float getHeatTime(Square s, Square[,]? heatMap) => heatMap?[s.mPos.x, s.mPos.y].heatTime ?? 0;

    public static bool isAboutToExplode(Square s, Square[,]? heatMap) =>
        isOnHeat(s, heatMap) && Time.Now - getHeatTime(s, heatMap) > AboutToExplode;

    /// <summary>Whether a step is safe enough: it must not lead into heat that is old, and older than what it leaves.</summary>
    public static bool isHeatDiffWalkable(Square from, Square to, Square[,]? heatMap)
    {
        if (!isOnHeat(from, heatMap) || !isOnHeat(to, heatMap))
            return !isAboutToExplode(to, heatMap);

        var ahead = getHeatTime(to, heatMap);
        return getHeatTime(from, heatMap) <= ahead || Time.Now - ahead < AboutToExplode;
    }

    /// <summary>The walkable cells beside one.</summary>
    public static List<Square> getNeighborSquare(Square inAround, Square[,] map) =>
        [.. Ways.Select(way => Along(inAround.mPos, way, 1, map)).OfType<Square>().Where(cell => cell.IsWalkable(null))];

    public static bool isNeighborOnHeat(Square current, Square[,] gameMap, Square[,]? heatMap) =>
        getNeighborSquare(current, gameMap).Exists(cell => isOnHeat(cell, heatMap));

    /// <summary>The cells of a blast but its centre. An arm crosses water, and ends before a block, a bomb or heat.</summary>
    static IEnumerable<MapPos> Arms(MapPos centre, int length, Square[,] heatMap)
    {
        foreach (var way in Ways)
        {
            for (var reach = 1; reach <= length && Along(centre, way, reach, heatMap)?.IsWalkable(ForFlames) == true; reach++)
                yield return new MapPos(centre.x + way.x * reach, centre.y + way.y * reach);
        }
    }

    static Square? Along(MapPos from, MapPos way, int steps, Square[,] map)
    {
        var (x, y) = (from.x + way.x * steps, from.y + way.y * steps);
        return (uint)x < map.GetLength(0) && (uint)y < map.GetLength(1) ? map[x, y] : null;
    }
}
