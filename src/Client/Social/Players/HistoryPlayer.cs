/*
 * Runs the popup from opening to closing and keeps its pages in step with the user model.
 * InitPopup comes first: it wires the picture cells and the tabs, builds the settings page and
 * only then selects a tab, because selecting the settings tab redraws controls on that page.
 * TabOnClick shows one panel and either draws what is already held or asks the server for it.
 * Replies arrive later in ProcessKEvent, which updates the user model or the picture list and
 * redraws from there.
 */
using Port.UI;

/// <summary>
/// The lobby's popup about the player: the record, the settings with the account, the profile pictures and the battle keys.
/// Its settings page is built in code; this popup keeps the handlers that the page calls.
/// </summary>
public partial class HistoryPlayer : GameStateListener
{
    public const string TemplatePath = "Prefabs/HomeScene/HistoryPlayer";

    /// <summary>
    /// Each id is also the index of its page in lstPanel, so the numbers and the order of the
    /// panels must change together.
    /// </summary>
    public const int TAB_INFO = 0;
    public const int TAB_SETTING = 1;
    public const int TAB_SETAVATAR = 2;
    public const int TAB_LIBRARY = 3;
    public const int TAB_HOTKEY = 4;

    /// <summary>
    /// A received record counts as fresh for ten minutes; within that time the info tab draws from
    /// the model and sends no request.
    /// </summary>
    const int CacheSeconds = 600;

    public Node tabGroup = null!;
    public List<Node> lstPanel = [];
    public Node content = null!;
    public Node tab_info = null!;
    public GameSelectScene? homeScene;

    public Label screenName = null!;
    public Label labelLevel = null!;
    public Label labelExp = null!;
    public Label labelTrophy = null!;
    public Label labelVip = null!;
    public Label labelRankName = null!;
    public Label countWinTeam = null!;
    public Label countLoseTeam = null!;
    public Label percentWinTeam = null!;
    public Label userId = null!;
    public Label m_TxtWinCons = null!;
    public Image processLevel = null!;
    public Image iconRank = null!;
    public Image iconAvatar = null!;
    public CanvasAvatarUI mPlayerControl = null!;

    public GridPoolGroup groupItemAvatar = null!;
    public List<UserAvatarModel> lstAvatar = [];

    static UserModel User => UserModel.getInstance();

    static K2Socket1 Session => Game.GetInstance().session;

    static bool InVietnamese => Terms.Language == Language.Vietnamese;

    public static HistoryPlayer showYourSelf(int tab)
    {
        var popup = Util.OpenPopup<HistoryPlayer>(TemplatePath);
        popup.InitPopup(tab);
        return popup;
    }

    public void InitPopup(int tabDef)
    {
        homeScene = Node.FindFirst<GameSelectScene>();
        groupItemAvatar.howToUseCellData((cell, data) =>
        {
            // The local is captured by the click handler, so a cell filled again for another
            // picture acts on the new record.
            var record = (UserAvatarModel)data;
            cell.Require<ItemUserAvatar>().InitItem(record, new CallFunc(() => ItemClick(record)));
        });
        foreach (var tab in Tabs)
            tab.onClick = new CallFunc(() => TabOnClick(tab.id));

        SettingTab.Build(this);
        TabOnClick(tabDef);
        HudLayout.AddLobbyButton(this);
        this.SlideIn(content);
    }

    public void TabOnClick(int id)
    {
        foreach (var tab in Tabs)
        {
            if (tab.id == id)
                tab.TabShowImage();
            else
                tab.TabHideImage();
        }

        // An id with no panel at that index hides them all: with four panels, id 4 matches none of
        // 0 to 3.
        for (var i = 0; i < lstPanel.Count; i++)
            lstPanel[i].Active = i == id;

        switch (id)
        {
            // The list is requested only while it is empty; the grid is then filled by
            // ListPictures when the reply comes.
            case TAB_SETAVATAR when lstAvatar.Count == 0:
                Session.UserAvatarStatus();
                break;
            case TAB_SETAVATAR:
                groupItemAvatar.setAdapter(lstAvatar, toFirst: true);
                break;
            case TAB_SETTING:
                updateUI();
                break;
            case TAB_INFO when User.ExpiredTimeCache(NetConstants.HISTORY_INFO):
                Session.GetHistoryPlayer(User.userId);
                break;
            case TAB_INFO:
                setData();
                break;
        }
    }

    public void BackClick() => this.SlideOut(content);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            // The pattern needs at least one number, so an empty reply matches no case and leaves
            // the lock as it was.
            case NetConstants.LOCK_ADD_FRIEND when Numbers(data) is [var locked, ..]:
                User.lockAddFriend = (int)locked;
                Settings.SetInt("LockAddFriend", (int)locked);
                updateUI();
                break;
            case NetConstants.HISTORY_INFO:
                ShowRecord(K2Socket1.parse<com.proto.ProtoUser>(data));
                break;
            case NetConstants.BUY_USER_AVATAR:
                Wore(Numbers(data));
                break;
            case NetConstants.USER_AVATAR_STATUS:
                ListPictures(Numbers(data));
                break;
        }
    }

    protected override void OnStart()
    {
        // updateUI sets btnUpdateProfile only for the login types it names, so hiding it here also
        // covers the others.
        tab_info.Active = InVietnamese;
        if (!InVietnamese)
            btnUpdateProfile.Active = false;
    }

    /// <summary>
    /// Hidden tabs are included so that tab_info gets its click handler and its image state even
    /// while it is not shown.
    /// </summary>
    IEnumerable<TabButton> Tabs => tabGroup.GetAllInChildren<TabButton>(includeHidden: true);

    static List<long> Numbers(byte[]? data) => K2Socket1.parse<CommonVector>(data).aNumber;

    void ShowRecord(com.proto.ProtoUser user)
    {
        // The same event also answers requests for other players' cards, and those must not
        // overwrite the user's own record.
        if (user.id != User.userId)
            return;

        // Shorter lists keep the old figures. A winRate of [12, 5] gives 12 wins and 5 losses; the
        // streak needs a third entry in infor.
        if (user.winRate is [var wins, var losses, ..])
            (User.mWinrate.countWin, User.mWinrate.countLose) = ((int)wins, (int)losses);
        if (user.infor is [_, _, var streak, ..])
            User.mWinrate.winStreak = (int)streak;
        User.setDataCache(NetConstants.HISTORY_INFO, CacheSeconds);
        setData();
    }
}
