using GridSearch;

/// <summary>Finds a bot's way from where it stands.</summary>
public class PathPlanner(AIPlayer bot)
{
    readonly AIPlayer m_pOwner = bot;

    /// <summary>The path to a cell, with both its ends; null when there is none.</summary>
    public LinkedList<Square>? RequestPathToPosition(float x, float y, Square[,] grid, object? context = null)
    {
        var start = MapData.getBlock(m_pOwner.Position);
        return PathUtil.getPathInContext(new Point(start.x, start.y), new Point((int)x, (int)y), grid, context);
    }

    /// <summary>Does nothing: each request makes a search of its own.</summary>
    public void GetReadyForNewSearch()
    {
    }
}
