using static NetConstants;

/// <summary>Shows for as long as the arena looks for an opponent, and gives up after a minute.</summary>
public partial class PanelArenaSearch : GameStateListener
{
    public const string TemplatePath = "Prefabs/ArenaScene/PanelSearchArena";

    const float PopSeconds = 0.3f;

    public Node content = null!;
    public Label labelTime = null!;
    public long timeCount;
    public long timeNow;

    bool hiding;

    public static PanelArenaSearch ShowPopup() => Util.OpenPopup<PanelArenaSearch>(TemplatePath);

    /// <summary>The cancel button, and the end of the patience.</summary>
    public void close()
    {
        if (hiding)
            return;

        Game.GetInstance().session.ArenaSearchCancle();
        ForceClose();
    }

    public void ForceClose()
    {
        if (hiding)
            return;

        hiding = true;
        this.ShrinkOut(content, duration: PopSeconds);
    }

    public void show()
    {
        timeCount = 0;
        Node.Active = true;
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != ARENA_SEARCH_CANCLE)
            return;

        UserModel.getInstance().statusSearching = false;
        ForceClose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.GrowIn(content, duration: PopSeconds);
        timeNow = Timer.NowTicks;
    }

    protected override void OnFrame()
    {
        if (SearchClock.Tick(ref timeCount, ref timeNow, labelTime))
            close();
    }
}
