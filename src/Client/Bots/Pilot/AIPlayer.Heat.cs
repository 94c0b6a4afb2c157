// The bot's heat map, and the items that it marks on it.
public partial class AIPlayer
{
    const int FarthestItemCells = 10;

    Square[,]? cachedHeatMap;

    IEnumerable<Item> LyingItems => Battle.lstUnit.Values.OfType<Item>().Where(item => item.add);

    /// <summary>The heat map as of now. Whatever was marked on it since the last call is gone.</summary>
    public Square[,] getCachedHeatMap() =>
        PathUtil.buildHeatMap(Battle, cachedHeatMap ??= MapData.Floor(Battle.map.row, Battle.map.col).getMap());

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
