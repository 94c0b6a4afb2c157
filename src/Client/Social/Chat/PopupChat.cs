/// <summary>
/// The chat popup, with the world, room, support and clan channels on tabs. The messages and the poll countdowns live in
/// <see cref="MiniModel"/>, so they outlast it; closing only hides it.
/// </summary>
public sealed partial class PopupChat : GameStateListener
{
    /// <summary>
    /// These values index m_Tabs and TabTerms, so a new tab needs its place in both, in the same
    /// order.
    /// </summary>
    public const int TAB_WORLD = 0;
    public const int TAB_ROOM = 1;
    public const int TAB_ADMIN = 2;
    public const int TAB_CLAN = 3;

    /// <summary>
    /// Equals no tab's id, so the next tabOnClick is not taken for a repeated click.
    /// </summary>
    const int NoTab = -1;
    const float ScrollSeconds = 0.02f;

    /// <summary>
    /// Where the content rests while closed; OnCreate puts it there so that the first opening has a
    /// way to move.
    /// </summary>
    public static readonly Vector2 v2_target = new(0, 640);

    static readonly Vector2 OpenPlace = new(0, -10);
    static readonly string[] TabTerms = ["thegioi", "phongdau", "admin", "banghoi"];

    /// <summary>
    /// Goes with Node.Active: true from fillData, false when the closing move ends or the popup is
    /// destroyed.
    /// </summary>
    public static bool isShow;

    public Node m_GoContent = null!;
    public TagsScript[] m_Tabs = [];
    public VerticalPoolGroup m_PoolChat = null!;

    /// <summary>A hidden cell, in which every message is measured.</summary>
    public ItemChat m_PreItemChat = null!;

    public InputField m_Input = null!;
    public Label m_TxtLoa = null!;
    public Node m_GoLoa = null!;
    public Node m_GoFbGroup = null!;
    public int m_CurrentTab = NoTab;

    ChatModel m_AdminWelcom = new();
    bool m_IsInitTab;
    bool m_IsInitPool;

    /// <summary>
    /// The leading slash makes the path replace that of the configured page, so only the page's
    /// scheme and host are kept.
    /// </summary>
    public static string FB_GROUP_URL => new Uri(Port.WebConfig.Page(), "/group").AbsoluteUri;

    public long numberLoa => User.inventory.getItem(ItemConsumeModel.LOA)?.number ?? 0;

    static UserModel User => UserModel.getInstance();

    static MiniModel Mini => MiniModel.Instance;

    static K2Socket1 Session => Game.GetInstance().session;

    static bool HasClan => User.clan.clanId > 0;

    public static PopupChat showYourSelf(int tabId, bool needRoom)
    {
        var popup = Util.OpenPopup<PopupChat>(TemplatePath);
        popup.fillData(tabId, needRoom);
        return popup;
    }

    /// <summary>
    /// The order matters: InitTabs clears the current tab so that tabOnClick runs in full even for
    /// the tab shown last time, and InitPool gives the list its cell callbacks before tabOnClick
    /// fills it.
    /// </summary>
    public void fillData(int tabId, bool needRoom)
    {
        InitTabs(needRoom);
        InitPool();
        tabOnClick(tabId);
        m_GoFbGroup.Active = Terms.Language == Language.Vietnamese;
        m_AdminWelcom = new ChatModel
        {
            userId = ChatModel.AdminId,
            name = "Admin",
            message = Terms.Get("Thongbaoloi"),
            channel = ChatModel.CHANNEL_ADMIN,
            timeCreated = Timer.CurrentTimeSeconds,
        };

        Node.Active = isShow = true;
        // Drops a closing move that is still under way, whose end would hide the popup just
        // opened.
        StopRoutines();
        StartRoutine(Util.PopupMove(m_GoContent, OpenPlace.X, OpenPlace.Y, isShow: true));
    }

    /// <summary>
    /// Redraws the list of the current tab, whichever channel the caller changed. With no tab
    /// chosen the list is empty.
    /// </summary>
    public void setAdapter(bool toFirst, bool toLast)
    {
        var messages = m_CurrentTab switch
        {
            TAB_WORLD => Mini.lstChatWorld,
            TAB_ROOM => Mini.lstChatRoom,
            TAB_ADMIN => Mini.lstChatAdmin,
            TAB_CLAN => Mini.lstChatClan,
            _ => [],
        };
        m_PoolChat.setAdapter(messages, toFirst);
        if (toLast)
            m_PoolChat.scrollToLast(ScrollSeconds);
    }

    public void tabOnClick(int id)
    {
        // A second click on the open tab returns here, so it keeps the text being typed and the
        // scroll position.
        if (id == m_CurrentTab)
            return;

        // Has to be set before setAdapter, which picks the list by it.
        m_CurrentTab = id;
        m_Input.Text = "";
        foreach (var tab in m_Tabs)
            tab.turnOff();
        m_Tabs[id].turnOn();
        m_GoLoa.Active = id == TAB_WORLD;
        StartPolling(id);
        setAdapter(toFirst: true, toLast: true);
    }

    /// <summary>
    /// The node is switched off in the callback at the end of the move, so the popup stays active
    /// and still takes replies while it moves away.
    /// </summary>
    public void onClose() => StartRoutine(Util.PopupMove(
        m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(() => Node.Active = isShow = false)));

    public void openFbGroup() => Port.UI.Links.Open(FB_GROUP_URL);

    public void loaClick() => PopupShopController.showYourSelf();

    public void onClickToViewFewInfo(ChatModel message)
    {
        // Touches on support messages and on the player's own do nothing. A clan notice opens the
        // player's details without the report option.
        if (message.channel != ChatModel.CHANNEL_ADMIN && message.userId != User.userId)
            Util.ShowInfoUserCommon((int)message.userId, needReport: !message.IsClanNotice, PopupReport.OPTIONS_1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_GoContent.AnchoredPosition = v2_target;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // A scene can change while the chat is open, and the ticker would then never ask again.
        isShow = false;
    }

    /// <summary>
    /// Runs at each opening, since language, clan and room may have changed since the last. The
    /// click callback is bound the first time only; binding it again would run tabOnClick more than
    /// once per click.
    /// </summary>
    void InitTabs(bool needRoom)
    {
        foreach (var tab in m_Tabs)
        {
            tab.Label = Terms.Get(TabTerms[tab.ID]);
            tab.Node.Active = tab.ID switch { TAB_ROOM => needRoom, TAB_CLAN => HasClan, _ => true };
            if (!m_IsInitTab)
                tab.callback(tabOnClick);
        }

        (m_IsInitTab, m_CurrentTab) = (true, NoTab);
    }

    void InitPool()
    {
        if (m_IsInitPool)
            return;

        m_IsInitPool = true;
        // Runs for a cell each time it is given a message, so both the content and the callback
        // are set anew.
        m_PoolChat.howToUseCellData((node, message) =>
        {
            var cell = node.Require<ItemChat>();
            cell.fillData((ChatModel)message);
            cell.onClickCallback(onClickToViewFewInfo);
        });
        // A row's size is found by filling the hidden cell with its message and reading the size
        // it takes, so that cell holds whatever was measured last.
        m_PoolChat.howToUseCellSize(index =>
        {
            m_PreItemChat.fillData((ChatModel)m_PoolChat.getCellData(index));
            return m_PreItemChat.contentSize;
        });
    }
}
