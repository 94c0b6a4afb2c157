/*
 * Runs the friends popup, where one grid serves the friend, social-network and request tabs and a
 * second grid serves the search. Init opens the first tab, and each change of tab goes through
 * TabOnClick, which empties the working list, binds the row handlers and fills the grid from what
 * is held locally. Requests go out through Session, and their answers come back later in
 * ProcessKEvent, which updates a list and sets the adapter again. Two stores must be kept apart:
 * lstFriends holds just the requests or search results on show, while Mine holds the player's own
 * friends and outlives the popup.
 */
using static NetConstants;

/// <summary>
/// The friends popup: the friend list, the social-network friends, the requests received and the search for new friends.
/// Opened from a room, its friend rows invite to the battle instead of removing.
/// </summary>
public partial class FriendController : GameStateListener
{
    public const int TAB_FRIEND = 0;
    public const int TAB_FRIEND_FB = 1;
    public const int TAB_ANWSER_ADD_FRIEND = 2;
    public const int TAB_ADD_FRIEND = 3;

    public const int SEARCH_NAME = 0;
    public const int SEARCH_ID = 1;

    const string LobbyScene = "GameSelectScene";
    const float ToastSeconds = 2;

    /// <summary>
    /// Indexed by tab id, so the order must follow TAB_FRIEND, TAB_FRIEND_FB and
    /// TAB_ANWSER_ADD_FRIEND.
    /// </summary>
    static readonly string[] EmptyTerms = ["Chuacobanbe", "Chuaketnoimangxahoi", "Chuacoloimoi"];

    public GridPoolGroup scrollRectFriend = null!;
    public GridPoolGroup scrollRectAddFriend = null!;
    public InputField nameFind = null!;
    public Dropdown selectType = null!;
    public int typeSearch = SEARCH_NAME;
    public Node content = null!;
    public Node tabGroup = null!;
    public Node connectFbBtn = null!;
    public Label limit_txt = null!;
    public Node panelFriend = null!;
    public Node panelAddFriend = null!;
    public Node iconNotifyRequestFriend = null!;
    public Localize emptyNotice = null!;
    /// <summary>
    /// True until a FRIEND_FB answer arrives. While it is true, opening the social tab of a
    /// connected player asks the server for the list; afterwards the copy in Mine is shown without
    /// asking.
    /// </summary>
    public bool getAllFriendFB = true;
    /// <summary>
    /// Set when a request is answered and run when ACCEPT_FRIENDS arrives, so the toast waits for
    /// the server's reply.
    /// </summary>
    public CallFunc? toastMsgCB;

    /// <summary>
    /// Its entries are filed under TYPE_FRIEND although they are not friends yet; the type is just
    /// the key that Found reads back.
    /// </summary>
    readonly UserFriendModel lstFriends = new();

    int currTab;

    static K2Socket1 Session => Game.GetInstance().session;

    static UserModel User => UserModel.getInstance();

    static UserFriendModel Mine => User.friendUser;

    /// <summary>
    /// Includes hidden buttons, so a tab switched off by HideTab is still found and still gets its
    /// image updated.
    /// </summary>
    IEnumerable<TabButton> Tabs => tabGroup.GetAllInChildren<TabButton>(includeHidden: true);

    List<FriendModel> Found => lstFriends.GetListFriend(UserFriendModel.TYPE_FRIEND);

    public void Init()
    {
        iconNotifyRequestFriend.Active = User.mNotify.GetStatusNotify(UserNotifyModel.BAN_BE);
        // Selects the tab before the popup moves in, so the grid is already bound to the local
        // friends when it appears.
        TabOnClick(TAB_FRIEND);
        StartRoutine(Util.PopupMove(content, 0, 0, true));
        // Reads the dropdown's starting value, so that typeSearch and the placeholder agree with
        // it before the player touches it.
        DropDownEvent();
    }

    public void HideTab(int id)
    {
        foreach (var tab in Tabs.Where(tab => tab.id == id))
            tab.Node.Active = false;
    }

    /// <summary>
    /// The order matters: the working list is emptied before Found is shown, and the rows are bound
    /// before an adapter is set, since binding decides which buttons a row gets.
    /// </summary>
    public void TabOnClick(int id)
    {
        currTab = id;
        connectFbBtn.Active = false;
        lstFriends.lstFriends.Clear();
        BindRows(id);
        foreach (var tab in Tabs)
        {
            if (tab.id == id)
                tab.TabShowImage();
            else
                tab.TabHideImage();
        }

        var adding = id == TAB_ADD_FRIEND;
        panelAddFriend.Active = adding;
        panelFriend.Active = !adding;
        if (adding)
        {
            nameFind.Text = "";
            // Found is empty here because the working list was just cleared, so this wipes the
            // results of an earlier search.
            scrollRectAddFriend.setAdapter(Found, toFirst: true);
            return;
        }

        // The search tab has returned by now, so ids 0 to 2 pick their own term; the clamp keeps
        // another id from indexing outside the array.
        emptyNotice.SetTerm(EmptyTerms[Math.Clamp(id, 0, EmptyTerms.Length - 1)]);
        ShowFriends(id);
    }

    void ShowFriends(int id)
    {
        switch (id)
        {
            case TAB_ANWSER_ADD_FRIEND:
                // Opening the requests counts as seeing them: both the icon and the stored flag
                // are cleared, or Init would light the icon again next time.
                iconNotifyRequestFriend.Active = false;
                User.mNotify.SetStatusNotify(UserNotifyModel.BAN_BE, false);
                // Shows an empty grid at once; TakeRequests fills it when LIST_REQUEST_ADD_FRIEND
                // arrives.
                scrollRectFriend.setAdapter(Found, toFirst: true);
                Session.getAllListRequestAddFriend();
                break;
            case TAB_FRIEND_FB:
                connectFbBtn.Active = !User.connectFb;
                if (User.connectFb && getAllFriendFB)
                    Session.GetFriendFb();
                // Without a connection Found supplies an empty list, so no friends from another
                // tab stay visible beside the connect button.
                scrollRectFriend.setAdapter(User.connectFb ? Mine.GetListFriend(UserFriendModel.TYPE_FRIEND_FB) : Found, toFirst: true);
                break;
            default:
                nameFind.Node.Active = true;
                // The local friends are shown without waiting. The server is asked again if the
                // cache has expired or a friend was added or removed, and FRIENDS_USER then
                // refreshes the grid.
                scrollRectFriend.setAdapter(Mine.GetListFriend(UserFriendModel.TYPE_FRIEND), toFirst: true);
                if (User.ExpiredTimeCache(FRIENDS_USER) || User.needUpdateFriend)
                    Session.getAllFriend();
                break;
        }
    }

    void BindRows(int tab)
    {
        // Read once per binding, so the choice between removing and inviting holds for the rows
        // until a tab is opened again.
        var inLobby = Scenes.Active == LobbyScene;
        var list = tab == TAB_ADD_FRIEND ? scrollRectAddFriend : scrollRectFriend;
        list.howToUseCellData((cell, data) =>
        {
            // A cell may have shown another player before, so the four handlers are reset first;
            // otherwise a button from the earlier use could remain. They must be set before
            // InitItem, which shows a button when its handler is not null.
            var row = cell.Require<ItemFriendController>();
            var model = (FriendModel)data;
            (row.okClick, row.cancleClick, row.addFriendClick, row.inviteBattleClick) = (null, null, null, null);
            switch (tab)
            {
                case TAB_FRIEND when inLobby:
                    row.cancleClick = new CallFunc(() => KickFriendOnClick(model));
                    break;
                case TAB_FRIEND:
                    row.inviteBattleClick = new CallFunc(() => InviteBattle(model));
                    break;
                case TAB_ANWSER_ADD_FRIEND:
                    row.okClick = new CallFunc(() => AnwserAddFriendOnClick(model, 1));
                    row.cancleClick = new CallFunc(() => AnwserAddFriendOnClick(model, 0));
                    break;
                case TAB_ADD_FRIEND:
                    row.addFriendClick = new CallFunc(() => RequestAddFriendOnClick(model));
                    break;
            }

            row.InitItem(model);
        });
    }

    public void DropDownEvent()
    {
        // A value other than the two search kinds leaves typeSearch and the placeholder as they
        // were.
        if (selectType.Value is not (SEARCH_NAME or SEARCH_ID))
            return;

        typeSearch = selectType.Value;
        (nameFind.Placeholder as Label)?.Text = Terms.Get(typeSearch == SEARCH_NAME ? "Nhaptentimkiem" : "NhapIDtimkiem");
    }

    public void FindFriendClick()
    {
        // Drops the earlier results, so that FIND_FRIENDS, which adds to this list, shows just the
        // players of the new search.
        lstFriends.lstFriends.Clear();
        var text = nameFind.Text.Trim();
        if (text == "")
        {
            Util.ShowToast(Terms.Get("Banchuanhaptentimkiem"), ToastSeconds);
            return;
        }

        // The unused half of the query gets a filler: a name goes out with id -1, an id with an
        // empty name. NumberStyles.None accepts digits alone, so "1024" is sent, while "-5", "1
        // 024" or a number too large for a long gets the toast.
        if (typeSearch == SEARCH_NAME)
            Session.findFriend(text, -1);
        else if (long.TryParse(text, System.Globalization.NumberStyles.None, null, out var id))
            Session.findFriend("", id);
        else
            Util.ShowToast(Terms.Get("Bannhapkitulaso"), ToastSeconds);
    }

    /// <summary>
    /// Destroys the popup through the callback of the move, so its node is still there to be
    /// animated.
    /// </summary>
    public void CloseClick() => StartRoutine(Util.PopupMove(content, 0, -Look.OffScreen, false, new CallFunc(Node.Destroy)));

    public void ConnectToFb() => FBUtilities.facebook.Login(connected =>
    {
        if (!connected)
            return;

        // Hides the button straight away and asks for the friends regardless of getAllFriendFB;
        // the FRIEND_FB answer then fills the grid.
        connectFbBtn.Active = false;
        Session.GetFriendFb();
    });

    public void RequestAddFriendOnClick(FriendModel model)
    {
        Log.Info("Add request friend id= " + model.idUser);
        Session.requestFriend(model.name, model.idUser);
    }

    /// <summary>
    /// An answer of 1 accepts and 0 declines. The local lists change without waiting for the
    /// server: an accepted player joins Mine, and in both cases the request leaves the grid.
    /// </summary>
    public void AnwserAddFriendOnClick(FriendModel model, int answer)
    {
        Session.acceptFriend(model.name, model.idUser, answer);
        if (answer == 1)
            Mine.AddFriend(model, UserFriendModel.TYPE_FRIEND);

        toastMsgCB = new CallFunc(() => ToastMsgRequestAddFriend(answer, model.name));
        lstFriends.RemoveFriend(model, UserFriendModel.TYPE_FRIEND);
        scrollRectFriend.setAdapter(Found, toFirst: true);
        // Makes the next opening of the friends tab fetch the list, so the local change is
        // replaced by the server's view.
        User.needUpdateFriend = true;
    }

    public void ToastMsgRequestAddFriend(int answer, string name) =>
        Util.ShowToast(Terms.Get(answer == 1 ? "Bandongyketbanvoi" : "Bandahuyhetban") + RichText.Escape(name), ToastSeconds);

    public void KickFriendOnClick(FriendModel model)
    {
        Log.Info("Kick friend id= " + model.idUser);
        // Raised before the question is asked, so the next opening of the friends tab fetches the
        // list whatever the player answers.
        User.needUpdateFriend = true;
        var question = Terms.Get("Notehuybanbe") + RichText.Escape(model.name) + "?";
        // Nothing is deleted until the player confirms. The friend then leaves the local list too,
        // and the grid is set with toFirst false so that it need not jump to the top.
        Util.ShowConfirm(question, new CallFunc(() =>
        {
            Session.deleteFriend(model.idUser);
            Mine.RemoveFriend(model, UserFriendModel.TYPE_FRIEND);
            scrollRectFriend.setAdapter(Mine.GetListFriend(UserFriendModel.TYPE_FRIEND), toFirst: false);
        }), null, "Đồng ý", "Hủy");
    }

    public void InviteBattle(FriendModel model)
    {
        Log.Info("Invite Attack");
        Session.inviteFriendBattle(model.idUser, model.name);
    }

    protected override void OnFrame()
    {
        var vip = DatabaseModel.getInstance().dataVIPBenefit;
        // Takes the limit of the player's VIP level, else that of level 0, else 0. With 12 friends
        // and a limit of 50 the label reads "12/50"; with neither level in the table it reads
        // "12/0".
        var cap = (vip.GetValueOrDefault(User.VIP) ?? vip.GetValueOrDefault(0))?.numMaxFriends ?? 0;
        limit_txt.Text = $"{Mine.GetListFriend(UserFriendModel.TYPE_FRIEND).Count}/{cap}";
        // Text made of spaces passes this test, but FindFriendClick trims it and answers with a
        // toast.
        if (Input.Pressed(Key.Return) && panelAddFriend.Active && nameFind.Text != "")
            FindFriendClick();
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case REQUEST_ADD_FRIENDS:
                Util.ShowToast(Terms.Get("Daguiloimoiketban"), ToastSeconds);
                scrollRectAddFriend.m_ScrollRect.Content.Find("item_0")?.GetInChildren<ItemFriendController>()?.addBtn.Active = false;
                break;
            case ACCEPT_FRIENDS:
                toastMsgCB?.execute();
                toastMsgCB = null;
                break;
            case FIND_FRIENDS:
                // ParseInfoFriend is called on Mine but adds nothing to it; the player found goes
                // to the working list. AddFriend replaces an entry with the same id, so a repeated
                // player shows once.
                foreach (var user in K2Socket1.parse<ProtoListUser>(data).aUser)
                    lstFriends.AddFriend(Mine.ParseInfoFriend(user, false), UserFriendModel.TYPE_FRIEND);
                scrollRectAddFriend.setAdapter(Found, toFirst: true);
                break;
            case FRIEND_FB:
                foreach (var user in K2Socket1.parse<ProtoListUser>(data).aUser)
                    Mine.AddFriend(Mine.ParseInfoFriend(user, false), UserFriendModel.TYPE_FRIEND_FB);
                scrollRectFriend.setAdapter(Mine.GetListFriend(UserFriendModel.TYPE_FRIEND_FB), toFirst: true);
                // Cleared on the answer, not on the request, so a request that got no reply is
                // made again when the tab is next opened.
                getAllFriendFB = false;
                break;
            case LIST_REQUEST_ADD_FRIEND:
                TakeRequests(K2Socket1.parse<ProtoListUser>(data));
                break;
            // The grid is shared with other tabs, so the friends are drawn just while their own
            // tab is open. On another tab the event is ignored here, and TabOnClick reads Mine
            // when the player returns.
            case FRIENDS_USER when currTab == TAB_FRIEND:
                scrollRectFriend.setAdapter(Mine.GetListFriend(UserFriendModel.TYPE_FRIEND), toFirst: true);
                break;
        }
    }

    void TakeRequests(ProtoListUser list)
    {
        Log.Info("Moi>>>" + list.aUser.Count);
        // Adds to what is already held; a request that arrives twice replaces its earlier entry by
        // user id.
        foreach (var user in list.aUser)
            lstFriends.AddFriend(Mine.ParseInfoFriend(user, false), UserFriendModel.TYPE_FRIEND);

        scrollRectFriend.setAdapter(Found, toFirst: true);
    }
}
