/// <summary>Shows for as long as the server looks for a match. While it exists, no mode can be started and no room left.</summary>
public partial class PanelSearching : SearchPanel
{
    public Node cancelButton = null!;

    public static bool Exists => Node.FindFirst<PanelSearching>() != null;

    static RoomModel Room => UserModel.getInstance().roomModel;

    static bool CanCancel => Room.currTypePlay is RoomModel.TEAM or RoomModel.TRAIN or RoomModel.CARD_BATTLE;

    public override void close()
    {
        if (!CanCancel || IsHiding)
            return;

        Game.GetInstance().session.cancleSeach();
        ForceClose();
    }

    /// <summary>Closes a search that the server has ended without a battle. A solo room ends with its search.</summary>
    public void Abandon()
    {
        UserModel.getInstance().statusSearching = false;
        if (Room.currTypePlay == RoomModel.SOLO)
            Room.currTypePlay = RoomModel.NONE;

        ForceClose();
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
    }
}
