// The bot's heat map, and the items that it marks on it.
public partial class AIPlayer
{
    const int FarthestItemCells = 10;

    /// <summary>Kept beside the cached map; nothing reads it.</summary>
    public int lastCached = -1;

    /// <summary>A second grid that nothing uses.</summary>
    public Square[,]? heatMap;

    Square[,]? cachedHeatMap;

    // An item that was picked up or burnt stays among the units, marked removed, until the next frame lets go of it.
    IEnumerable<Item> LyingItems => Battle.lstUnit.Values.OfType<Item>().Where(item => item.add);

    /// <summary>The heat map as of now. Whatever was marked on it since the last call is gone.</summary>
    public Square[,] getCachedHeatMap() => PathUtil.buildHeatMap(Battle, cachedHeatMap ??= BlankGrid());

    /// <summary>Cells of no place, which the first build makes copies of the battle's.</summary>
    Square[,] BlankGrid()
    {
        var grid = new Square[Battle.map.row, Battle.map.col];
        for (var x = 0; x < grid.GetLength(0); x++)
        {
            for (var y = 0; y < grid.GetLength(1); y++)
                grid[x, y] = new Square(Square.TYPE_EMPTY, default);
        }

        return grid;
    }

    public void markBombInHeatMap(MapPos mp)
    {
        cachedHeatMap?[mp.x, mp.y].type = Square.TYPE_HEAT;
        cachedHeatMap?[mp.x, mp.y].aBomb.Add(new Bomb());
    }

    public void showHeatMap()
    {
        foreach (var cell in cachedHeatMap?.Cast<Square>().Where(cell => cell.type == Square.TYPE_HEAT) ?? [])
            Log.Info(BotLog.Heat + cell);
    }

    public bool hasItemAround() => PathToItem().Count is > 1 and <= FarthestItemCells;

    /// <summary>The cell of some lying item, if there is one.</summary>
    public Square? getSquareItem() => LyingItems.Select(item => Battle.map.Under(item.pos)).FirstOrDefault();

    /// <summary>A safe path to some item; empty when there is none.</summary>
    public LinkedList<Square> PathToItem()
    {
        var heatMap = getCachedHeatMap();
        foreach (var cell in LyingItems.Select(item => Battle.map.Under(item.pos)).OfType<Square>())
            heatMap[cell.mPos.x, cell.mPos.y].aItem.Add(new Item());

        return PathUtil.findPathToItem(getPlayerMapPos(), heatMap);
    }
}
