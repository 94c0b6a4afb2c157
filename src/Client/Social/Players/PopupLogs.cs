/*
 * Shows a popup with one cell per battle, in the order of the list handed to init, and slides it
 * in and out. OnStart asks the server for the friend list when it is empty or marked stale, and
 * plays the entrance. ProcessKEvent only sets that stale mark, which a later OnStart reads.
 */
using static NetConstants;

/// <summary>The player's last battles, newest first: a cell for each, which unfolds to the other players.</summary>
public partial class PopupLogs : GameStateListener
{
    public const string TemplatePath = "Prefabs/Common/PopupLogs";
    public const string CellTemplate = "Prefabs/Common/CellLog";

    public Node m_Bounds = null!;
    public Node m_vGroupTrans = null!;

    public void init(List<ProtoEndgame> battles)
    {
        foreach (var battle in battles)
        {
            var cell = Util.createPrefab(CellTemplate)!.Instantiate<CellLog>(m_vGroupTrans);
            cell.Node.LocalScale = Vector2.One;
            cell.fillData(battle);
        }
    }

    protected override void OnStart()
    {
        var user = UserModel.getInstance();
        // An empty list counts as not loaded, so a player without friends triggers the request at
        // each start.
        if (user.friendUser.lstFriends.Count == 0 || user.needUpdateFriend)
            Game.GetInstance().session.getAllFriend();

        StartRoutine(Util.PopupShowAnim(m_Bounds, 0, 0, 0.02f, 0.3f, Ease.BackOut));
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId == RECEIVE_ACCEPT_FRIEND)
            UserModel.getInstance().needUpdateFriend = true;
    }

    public void close()
    {
        // The destroy goes along as a callback, since destroying the node here would take the
        // panel away before it could slide.
        Util.MoveGameObject(m_Bounds, 0, -640, 0.3f, Ease.BackIn, new CallFunc(Node.Destroy));
    }
}
