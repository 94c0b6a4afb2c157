/// <summary>Lists the friends whom a room's host can invite, and finds other players by name to befriend them.</summary>
public partial class PopupInviteBattle : GameStateListener
{
    public const string TemplatePath = "Prefabs/RoomScene/PopupInviteBattle";

    /// <summary>
    /// Where the box comes to rest. Opening ends here, and closing keeps its x.
    /// </summary>
    static readonly Vector2 Rest = new(27, -11);

    /// <summary>The players of the last search.</summary>
    public List<FriendModel> lstFriends = [];

    public FriendPool poolFriend = null!;
    public Node scrollRectFriend = null!;
    public Node layoutRectFriend = null!;
    public Node content = null!;
    public InputField nameFind = null!;

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>
    /// Read anew from the user's model at each use, so it reflects the latest friend list held
    /// there.
    /// </summary>
    static List<FriendModel> Friends => UserModel.getInstance().friendUser.GetListFriend(UserFriendModel.TYPE_FRIEND);

    /// <summary>
    /// Only sends the search; its result arrives in ProcessKEvent as FIND_FRIENDS.
    /// </summary>
    public void FindFriendClick() => Session.findFriend(nameFind.Text, -1);

    public void InviteBattle(long id, string nameUser)
    {
        Log.Info("Invite Attack");
        Session.inviteFriendBattle(id, nameUser);
    }

    /// <summary>
    /// Looks only among the last search's players and does nothing for another id. The name for the
    /// request comes from that result.
    /// </summary>
    public void RequestAddFriendOnClick(long itemid)
    {
        if (lstFriends.Find(player => player.idUser == itemid) is { } found)
            Session.requestFriend(found.name, found.idUser);
    }

    /// <summary>
    /// The popup is destroyed by the move's callback, once the box has slid out.
    /// </summary>
    public void CloseClick() => StartRoutine(Util.PopupMove(content, Rest.X, -Look.OffScreen, isShow: false, new CallFunc(Node.Destroy)));

    /// <summary>
    /// Both answers fill the same list, so whichever arrives last is what the player sees. A friend
    /// list does not clear lstFriends, which keeps the last search.
    /// </summary>
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId == NetConstants.FIND_FRIENDS)
            poolFriend.SetListData(lstFriends = K2Socket1.parse<ProtoListUser>(data).aUser.ConvertAll(Found));
        else if (eventId == NetConstants.FRIENDS_USER)
            poolFriend.SetListData(Friends);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The pool must exist before the friend list is requested, since the answer is put
        // straight into it.
        poolFriend = new FriendPool(this);
        poolFriend.InitPool(scrollRectFriend, layoutRectFriend, poolFriend.VERTICAL);
        Session.getAllFriend();
        StartRoutine(Util.PopupMove(content, Rest.X, Rest.Y, isShow: true));
    }

    protected override void OnFrame()
    {
        // Return with an empty field does nothing, whereas the search button sends even an empty
        // name.
        if (Input.Pressed(Key.Return) && nameFind.Text != "")
            FindFriendClick();
    }

    /// <summary>
    /// An online value of 1 means online; any other value is formatted as the time offline. Whether
    /// the player is a friend is looked up by id in the user's own list, and decides which button
    /// the row offers.
    /// </summary>
    static FriendModel Found(ProtoUser user) => new()
    {
        level = user.lvl,
        idUser = user.id,
        name = user.name,
        status = user.online == 1 ? "Online" : "Offline for " + Timer.getTimeDisplay(user.online),
        isFriend = Friends.Exists(friend => friend.idUser == user.id),
    };

    /// <summary>The popup's rows.</summary>
    public sealed class FriendPool(PopupInviteBattle controller) : PoolingHorVer<FriendModel>
    {
        public override float GetItemSize() => ItemFriendInvite.Height;

        public override float GetSpacing() => 5;

        public override string GetPrefabName() => ItemFriendInvite.TemplatePath;

        /// <summary>
        /// Binds the callbacks together with the data, so that a click acts on the player whom the
        /// cell shows now.
        /// </summary>
        public override void SetItemData(Node cell, FriendModel item)
        {
            var row = cell.Require<ItemFriendInvite>();
            row.InitItem(item);
            row.inviteClick = new CallFunc(() => controller.InviteBattle(item.idUser, item.name));
            row.addFriend = new CallFunc(() => controller.RequestAddFriendOnClick(item.idUser));
        }
    }
}
