/// <summary>
/// Lists the player's marriage gifts for a friend. A gift opens the picker of how many to give; the server answers with the
/// friend's new intimacy.
/// </summary>
public partial class PopupGiveAGift : GameStateListener
{
    public const string TemplatePath = "Prefabs/Marries/PopupGiveAGift";
    public const string ObjectName = "PopupGiveAGift";

    // The answer is [friend, intimacy, a number not read, how many of the gift are left].
    const int LeftIndex = 3;

    public Label labelNameReceiver = null!;
    public Label labelPointIntimate = null!;
    public GridPoolGroup gridPool = null!;
    public Node content = null!;
    /// <summary>
    /// Set by a click on a gift, then read twice: by GiveClick for the id to send and by
    /// ProcessKEvent for the gift whose count changes.
    /// </summary>
    public ItemConsumeModel? itemSelected;
    public List<object> lstItem = [];
    public long idFriend;
    public GiveSuccess? giveSuccessCallback;

    public delegate void GiveSuccess(int pointIntimate);

    static UserModel User => UserModel.getInstance();

    public static PopupGiveAGift ShowYourSelf(long idFriend, GiveSuccess? callback)
    {
        // A popup that is already open is reused and set up again for the new friend, so a second
        // one isn't stacked on it.
        var popup = Node.FindActive(ObjectName)?.Get<PopupGiveAGift>() ?? Util.OpenPopup<PopupGiveAGift>(TemplatePath, ObjectName);
        popup.InitPopup(idFriend, callback);
        return popup;
    }

    public void InitPopup(long friend, GiveSuccess? callback)
    {
        (idFriend, giveSuccessCallback) = (friend, callback);
        // Set before RefreshData, which hands the grid its list, so that the cells can be filled
        // and clicked from the first showing.
        gridPool.howToUseCellData((cell, data) =>
        {
            var slot = cell.Require<ItemInventory>();
            slot.fillData((ItemModel)data, true, false);
            slot.onClickCallBack(ItemClickCallback);
        });
        RefreshData();
        this.SlideIn(content);
    }

    public void ItemClickCallback(ItemModel item)
    {
        // An item of another class becomes null here, and GiveClick then sends nothing.
        itemSelected = item as ItemConsumeModel;
        PopupShowItemMarry.ShowYourSelf(item, GiveClick);
    }

    /// <summary>
    /// Called back by the picker with the chosen count. It only sends the request: counts and
    /// intimacy change when the answer reaches ProcessKEvent.
    /// </summary>
    public void GiveClick(long number)
    {
        if (itemSelected != null)
            Game.GetInstance().session.GiveAGiftForFriend(idFriend, itemSelected.idItem, number);
    }

    public void RefreshData()
    {
        // If the id is not among the friends, both labels keep their text and only the gifts below
        // are refreshed.
        if (User.friendUser.GetFiendById(idFriend, UserFriendModel.TYPE_FRIEND) is { } friend)
            (labelNameReceiver.Text, labelPointIntimate.Text) = (friend.name, $"{friend.pointIntimate}");

        lstItem.Clear();
        lstItem.AddRange(User.inventory.getListItemMarries());
        gridPool.setAdapter(lstItem, toFirst: true);
    }

    /// <summary>
    /// Destroy is handed to the move as its callback rather than called here, so that the box can
    /// leave the screen first.
    /// </summary>
    public void CloseClick() => StartRoutine(Util.PopupMove(content, 0, Look.OffScreen, isShow: false, new CallFunc(Node.Destroy)));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != NetConstants.GIVE_A_GIFT)
            return;

        var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
        // Index 3 needs at least four numbers: an answer of three is logged and dropped before any
        // model is touched.
        if (numbers.Count <= LeftIndex)
        {
            Log.Warning($"A gift's answer of {numbers.Count} numbers was dropped");
            return;
        }

        // For example, [77, 1200, 0, 5] sets friend 77 to 1200 points and leaves 5 of the gift.
        var (friendId, points, count) = (numbers[0], (int)numbers[1], numbers[LeftIndex]);
        User.friendUser.GetFiendById(friendId, UserFriendModel.TYPE_FRIEND)?.pointIntimate = points;
        if (itemSelected != null)
        {
            // The answer holds what is left, not what was given, so it replaces the count and
            // nothing is subtracted.
            itemSelected.number = count;
            User.inventory.addInventer(itemSelected);
        }

        // Comes after the model updates, because it reads the friend's points and the gift list
        // back from them.
        RefreshData();
        giveSuccessCallback?.Invoke(points);
        Util.ShowToast(Terms.Get("Tangquathanhcong"), Toast.LONG_TIME);
    }
}
