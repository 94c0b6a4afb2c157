/// <summary>
/// Plays the battle's own player by giving the scene the keys that the controls would. No battle makes one: set
/// <see cref="GameScene.AI"/> once the scene has built its map.
/// </summary>
public partial class AIPlayer
{
    // In thousandths of a world unit. The bot enters a cell a little later than the map says, so that it turns nearer the centre.
    const int CellEdge = 550;
    const int CellOffset = 225;
    const int ArrivalRadius = 100;

    public readonly GameScene mGame;

    /// <summary>The other players and the monsters, as they were when the bot was made.</summary>
    public readonly List<Player> lstOtherPlayers;

    public bool justPutBombToExplore;
    public bool live;

    /// <summary>The label of the goal processed last, which the name tags show.</summary>
    public string currentGoal = "";

    /// <summary>The other way to drive the bot. Whoever sets it also updates it.</summary>
    public StateMachine<AIPlayer>? m_pStateMachine;

    readonly Goal_Think m_pBrain;
    readonly PathPlanner m_pPathPlanner;
    readonly SteeringBehaviors m_pSteering;

    public AIPlayer(GameScene scene)
    {
        mGame = scene;
        m_pBrain = new Goal_Think(this);
        m_pPathPlanner = new PathPlanner(this);
        m_pSteering = new SteeringBehaviors(this);
        lstOtherPlayers = [.. Battle.lstUnit.Values.OfType<Player>().Where(player => player != Battle.currentPlayer)];
        lstOtherPlayers.ForEach(_ => Log.Info(BotLog.FoundOpponent));
    }

    public GameState Battle => mGame.gamecore;

    public Square[,] Grid => Battle.map.getMap();

    public Pos Position => Battle.currentPlayer!.pos;

    public static double Vec2DDistanceSq(Pos a, Pos b) => Vector2.DistanceSquared(a, b);

    /// <summary>The key for a way across or down the grid; across wins.</summary>
    public static int KeyToward(float across, float down) => (across, down) switch
    {
        ( > 0, _) => GameInput.Right,
        ( < 0, _) => GameInput.Left,
        (_, > 0) => GameInput.Down,
        (_, < 0) => GameInput.Up,
        _ => GameInput.NONE,
    };

    public static MapPos getPlayerBlock(float x, float y) =>
        new((Thousandths(x) + CellOffset) / CellEdge, Math.Abs((Thousandths(y) - CellOffset) / CellEdge));

    public void StartAI() => live = true;

    public void Update()
    {
        if (mGame == null || !live || Battle.currentPlayer == null)
            return;

        m_pBrain.Process();
        m_pSteering.Calculate()?.ForEach(Press);
    }

    public void putBomb() => Press(GameInput.PutBomb);

    public MapPos getPlayerMapPos() => getPlayerBlock(Position.x, Position.y);

    public Square getPlayerSquare() => Battle.map.getSquare(getPlayerMapPos());

    public Vector2 PosToVector2() => getPlayerSquare().toVector2();

    /// <summary>Whether the bot stands close to a cell's centre.</summary>
    public bool isAtPosition(float px, float py)
    {
        var centre = MapData.getUnit((int)px, (int)py);
        var (dx, dy) = (Thousandths(Position.x) - Thousandths(centre.x), Thousandths(Position.y) - Thousandths(centre.y));
        return dx * dx + dy * dy < ArrivalRadius * ArrivalRadius;
    }

    /// <summary>Whether the bot stands anywhere in a cell.</summary>
    public bool isAtPosition1(float px, float py) => PosToVector2() == new Vector2(px, py);

    public List<Player> getListOtherPlayers() => lstOtherPlayers;

    public Player? getOnePlayer() => lstOtherPlayers.Find(player => player.add);

    public Square? getSquareOtherPlayer(Player? p) =>
        p != null && getPlayerBlock(p.pos.x, p.pos.y) is var (x, y) ? Battle.map.Find(x, y) : null;

    public LinkedList<Square>? PathTo(Square cell, Square[,] grid, object? context = null) =>
        m_pPathPlanner.RequestPathToPosition(cell.mPos.x, cell.mPos.y, grid, context);

    public bool hasNearOpponent() => false;

    public bool isPossessed() => false;

    public Goal_Think GetBrain() => m_pBrain;

    public PathPlanner GetPathPlanner() => m_pPathPlanner;

    public SteeringBehaviors GetSteering() => m_pSteering;

    public SteeringBehaviors Steering() => m_pSteering;

    public StateMachine<AIPlayer>? getFSM() => m_pStateMachine;

    static int Thousandths(float length) => (int)(Pos.Round(length) * 1000);

    void Press(int pressed) => mGame.addInputKey(pressed, 0);
}
