// A thrown bomb goes hop by hop. One that leaves the map flies off the screen, and comes back in from the other side.
public partial class BombUI
{
    const float HopHeight = 0.5f;
    const float HopSeconds = 0.18f;
    const float LongHop = 4 * BoomConfig.squareEdge;

    // Counted in hops since it left the map.
    const int ReappearsAt = 3;
    const int LandsAt = 5;

    // How far from the origin it reappears, before the map's first cell and beyond its last.
    const float NearSide = 5;
    const float FarSide = 11.5f;

    public bool isJumping;

    /// <summary>The last hop, in cells.</summary>
    public Vector2 directJump;

    readonly Queue<MapPos> lstJump = [];

    /// <summary>0 in an ordinary hop.</summary>
    int jumpOverCount;

    /// <summary>Where a bomb that left the map comes down.</summary>
    MapPos targetJump;

    /// <summary>Adds a hop, by an offset in cells.</summary>
    public void firstJump(int dx, int dy)
    {
        (posMove, isJumping, tmpTimeExplosive) = (null, true, 0);
        lstJump.Enqueue(new MapPos(dx, dy));
        if (lstJump.Count == 1 && mJump.isDone)
            doJump();
    }

    /// <summary>Goes to where the server says that it landed.</summary>
    public void jumpTo(float x, float y)
    {
        var landing = new Vector2(x, y);
        resetJump();
        resetMove();
        if (MapData.getBlock(landing) == Cell)
            Node.Position = landing;
        else
            Hop(landing);
    }

    public void resetJump()
    {
        lstJump.Clear();
        (jumpOverCount, directJump, tmpTimeExplosive) = (0, Vector2.Zero, 0);
        mJump.isDone = true;
    }

    protected override void OnCreate() => mJump.eventJumpComplete += _ =>
    {
        tmpTimeExplosive = 0;
        if (jumpOverCount > 0)
            jumpCompleteOver();
        else
            jumpComplete();
    };

    void doJump()
    {
        var (step, from, map) = (lstJump.Peek(), Cell, mGame!.gamecore.map);
        var (x, y) = (from.x + step.x, from.y + step.y);
        directJump = new Vector2(step.x, step.y);
        jumpOverCount = x > 0 && x < map.row - 1 && y > 0 && y < map.col - 1 ? 0 : 1;
        targetJump = new MapPos(Entry(step.x, from.x, map.row), Entry(step.y, from.y, map.col));
        Hop(MapData.getUnit(x, y));

        static int Entry(int step, int present, int extent) => step > 0 ? 1 : step < 0 ? extent - 2 : present;
    }

    void jumpComplete()
    {
        lstJump.TryDequeue(out _);
        mBomb.pos = MapData.CentreUnder(Node.Position);
        if (lstJump.Count > 0)
            doJump();
    }

    void jumpCompleteOver()
    {
        if (jumpOverCount == LandsAt)
        {
            jumpOverCount = 0;
            Hop(MapData.getUnit(targetJump));
            return;
        }

        var (across, down) = (Math.Sign(directJump.X), Math.Sign(directJump.Y));
        if (jumpOverCount++ == ReappearsAt)
            Node.Position = new Vector2(Reappearing(across, Node.Position.X), -Reappearing(down, -Node.Position.Y));

        Hop(Node.Position + new Vector2(across, -down) * LongHop);

        static float Reappearing(int step, float present) => step > 0 ? -NearSide : step < 0 ? FarSide : present;
    }

    void Hop(Vector2 to) => mJump.jump(directJump, to, VxJump.TYPE_NONE, HopHeight, HopSeconds);
}
