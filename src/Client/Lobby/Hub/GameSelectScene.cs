using Port.UI;

/// <summary>The lobby, to which every login, room and battle returns. It refreshes stale data and starts the classic modes.</summary>
public partial class GameSelectScene : GameStateListener
{
    public const string SceneName = "GameSelectScene";

    const int HeroShop = 17;
    const int HeroPricesLifetime = 3 * 60 * 60;

    public int mode = RoomModel.NONE;
    public bool waitDataYourClan;

    /// <summary>What only the Vietnamese lobby shows.</summary>
    public List<Node> lstObjIgnore = [];

    public Node btnRankGlobal = null!;
    public ActiveGift m_ActiveGift = null!;
    public ChatReview m_ChatReview = null!;

    static UserModel User => UserModel.getInstance();

    static K2Socket1 Session => Game.GetInstance().session;

    static bool InVietnamese => Terms.Language == Language.Vietnamese;

    /// <summary>Asks for a room of this type, unless a search is running. Says whether it did.</summary>
    public static bool RequestRoom(int roomType)
    {
        if (PanelSearching.Exists)
            return false;

        User.roomModel.currTypePlay = roomType;
        Session.teamCreate(roomType);
        return true;
    }

    public void playMode(int mode)
    {
        if (RequestRoom(mode))
            this.mode = mode;
    }

    public void initScene()
    {
        TowerUi.BackInLobby();
        User.statusSearching = false;
        if (User.inventory.dicInventory.Count == 0)
            Session.inventoryListItem();
        if (User.needUpdateFriend)
            Session.getAllFriend();
        if (User.ExpiredTimeCache(NetConstants.SHOP_LIST))
            Session.shopGetList(HeroShop);

        RefreshActiveGift();
        // A guide's copy of a card stands where the card stands now, so the newer modes place the cards first.
        TowerUi.Lobby();
        GuideManager.getInstance().initGuideScene(SceneName);
        m_ChatReview.Begin();
        m_TxtLvlVip.Text = $"{User.VIP}";
        ShowLanguageBound();
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Whoever stands here is in no room, however they left it; with a stale type, invitations would be dropped.
        User.roomModel.currTypePlay = RoomModel.NONE;
        initScene();
        if (GuideManager.getInstance().getGuide(GuideManager.GUIDE_ALL_DONE))
            ShowLoginNotices();
    }

    protected override void OnFrame()
    {
        checkOpenChestFree();
        checkEnergyFree();
        showNotifyIcon();
        UpdateInfoUser();
        AutoShowHideMenu();
    }

    static void ShowLoginNotices()
    {
        var mini = MiniModel.Instance;
        InformText.showYourSelf();

        // Last to first, so that the first ends on top.
        foreach (var notice in Enumerable.Reverse(mini.lstInformImage))
            InformImage.showYourSelf(notice);
        mini.lstInformImage.Clear();

        if (mini.ShowFirstRechargeWhenLogin && !User.submitting)
            PopupFirstRecharge.showYourself(true, () => mini.ShowFirstRechargeWhenLogin = false);
    }

    void RefreshActiveGift()
    {
        if (MiniModel.Instance.activeGiftModel.needUpdate)
            Session.getActiveGift(true);
        else
            m_ActiveGift.fillData();
    }

    void ShowLanguageBound()
    {
        lstObjIgnore.ForEach(node => node.Active = InVietnamese);
        btnRankGlobal.Active = !InVietnamese;
    }
}
