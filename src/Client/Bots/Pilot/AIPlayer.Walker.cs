// The walker that the state machine uses in place of goals and steering.
public partial class AIPlayer
{
    public const int COMPLETE_PATH = 1;
    public const int NOTCOMPELETED_PATH = 0;

    /// <summary>The cells still to enter, beginning with a neighbour of the bot's own.</summary>
    public LinkedList<Square>? path;

    /// <summary>A cell in front of which the walk ends.</summary>
    public Square? breakableWall;

    public Square? processingSquare;
    public bool walking;
    public int key = GameInput.NONE;

    /// <summary>One frame of the walk along <see cref="path"/>.</summary>
    public int followPath()
    {
        if (path == null)
            return NOTCOMPELETED_PATH;

        if (walking)
        {
            ContinueStep(processingSquare!.pos);
        }
        else if (!BeginStep(path))
        {
            clearPath();
            return COMPLETE_PATH;
        }

        return NOTCOMPELETED_PATH;
    }

    public void clearPath() => (path, walking, key, processingSquare, breakableWall) = (null, false, GameInput.NONE, null, null);

    void ContinueStep(Pos target)
    {
        Press(key);
        walking = key switch
        {
            GameInput.Right => Position.x < target.x,
            GameInput.Up => Position.y < target.y,
            GameInput.Left => Position.x > target.x,
            _ => Position.y > target.y,
        };
        if (key == GameInput.Down)
            Log.Info($" currentPos.y {Position.y}, processingSquare.pos.y = {target.y}");
    }

    /// <summary>Takes the next cell; false at the end of the walk. The cell on which the bot stands is passed over.</summary>
    bool BeginStep(LinkedList<Square> cells)
    {
        if (cells.First?.Value is not { mPos: var next } square)
            return false;

        processingSquare = square;
        Log.Info($"Poresscing {next.x}, {next.y} bot.path.Count = {cells.Count}");
        if (next == breakableWall?.mPos)
        {
            Log.Info(BotLog.ReachedWall);
            return false;
        }

        cells.RemoveFirst();
        var here = MapData.getBlock(Position);
        var (across, down) = (next.x - here.x, next.y - here.y);
        Log.Info($"{BotLog.Step}{across}, y = {down}");
        key = KeyToward(across, down);
        walking = key != GameInput.NONE;
        return true;
    }
}
