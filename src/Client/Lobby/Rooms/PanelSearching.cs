/// <summary>Shows for as long as the server looks for a match. While it exists, no mode can be started and no room left.</summary>
public partial class PanelSearching : GameStateListener
{
    const float PopSeconds = 0.3f;

    public long timeCount;
    public long timeNow;
    public Label labelTime = null!;
    public Node content = null!;
    public Node cancelButton = null!;

    bool hiding;

    public static bool Exists => Node.FindFirst<PanelSearching>() != null;

    static RoomModel Room => UserModel.getInstance().roomModel;

    static bool CanCancel => Room.currTypePlay is RoomModel.TEAM or RoomModel.TRAIN or RoomModel.CARD_BATTLE;

    public void close()
    {
        if (!CanCancel || hiding)
            return;

        Game.GetInstance().session.cancleSeach();
        ForceClose();
    }

    public void ForceClose()
    {
        if (hiding)
            return;

        hiding = true;
        this.ShrinkOut(content, duration: PopSeconds);
    }

    /// <summary>Closes a search that the server has ended without a battle. A solo room ends with its search.</summary>
    public void Abandon()
    {
        UserModel.getInstance().statusSearching = false;
        if (Room.currTypePlay == RoomModel.SOLO)
            Room.currTypePlay = RoomModel.NONE;

        ForceClose();
    }

    public void show()
    {
        timeCount = 0;
        Node.Active = true;
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId == NetConstants.CANCLE_GAME)
            Abandon();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cancelButton.Active = CanCancel;
        this.GrowIn(content, duration: PopSeconds);
        timeNow = Timer.NowTicks;
    }

    protected override void OnFrame()
    {
        if (SearchClock.Tick(ref timeCount, ref timeNow, labelTime))
            close();
    }
}
