/*
 * Runs the boss room: it switches between the two modes, asks the server for their progress and
 * opens the gate chooser for a map. MapTypeClick shows the mode's pager and either draws the
 * stored progress or sends a request, noting the mode in two queues. ProcessKEvent matches the
 * replies to those modes, stores them in the shared user model and redraws the pager if its mode
 * is on show. The queues hold only if replies of one kind come in the order of their requests.
 */
using static NetConstants;

/// <summary>
/// The room of the boss adventure: a team room with the maps of the two modes, the support of friends and the gate chooser,
/// where the host starts. It also keeps the progress that the server reports, by mode.
/// </summary>
public sealed partial class PanelRoomBoss : PanelRoom
{
    public const string SceneName = RoomScenes.Boss;

    public const int SupportFree = 0;
    public const int SupportWaiting = 1;
    public const int SupportSpent = 2;

    const int ProgressLifetime = 15;
    const string NormalBackdrop = "Images/RoomScene/bgr_xephang";
    const string SuperBackdrop = "Images/RoomScene/bgr_boss_super";

    public Node tabGroup = null!;
    public MapBossController[] listMapBoss = [];
    public Image bgr_map_boss = null!;
    public Label labelFriend = null!;
    /// <summary>
    /// Null until the first map is opened; the same popup then serves later openings.
    /// </summary>
    public Node? popupLstGateBoss;

    /// <summary>The modes asked about, in order, since the answers do not say which one they are about.</summary>
    readonly Queue<int> progressAsked = new();
    readonly Queue<int> awardsAsked = new();

    static UserMapBossModel Maps => User.mMapBossStatus;

    static UserSupportBoss Support => User.mSupportBoss;

    /// <summary>
    /// The tabs get their handlers first, then the mode last kept in the user model is opened.
    /// </summary>
    public override void SetupUI()
    {
        base.SetupUI();
        foreach (var tab in tabGroup.GetAllInChildren<TabButton>())
            tab.onClick = new CallFunc(() => MapTypeClick(tab.id));

        MapTypeClick(Maps.currentMode);
    }

    /// <summary>
    /// The mode must be 1 or 2, as it is used less one as an index into the pagers.
    /// </summary>
    public void MapTypeClick(int mode)
    {
        Maps.currentMode = mode;
        bgr_map_boss.Sprite = Util.createSprite(mode == MapBossController.MAP_NORMAL ? NormalBackdrop : SuperBackdrop);
        foreach (var tab in tabGroup.GetAllInChildren<TabButton>())
        {
            if (tab.id == mode)
                tab.TabShowAlpha();
            else
                tab.TabHideAlpha();
        }

        foreach (var (index, pager) in listMapBoss.Index())
            pager.Node.Active = index == mode - 1;
        // Builds the cards on first use, which must come before updateStatus because that walks
        // the cards.
        listMapBoss[mode - 1].initData();

        if (Maps.lstMode.TryGetValue(mode, out var status))
        {
            // The negated mode is the cache key that TakeAwards sets. Stored progress is drawn
            // without a request only if it has not expired and nothing, such as a started battle,
            // has marked it stale.
            if (User.ExpiredTimeCache(-mode))
                status.needUpdate = true;
            else if (!status.needUpdate)
            {
                listMapBoss[mode - 1].updateStatus();
                return;
            }
        }

        // One request is noted in both queues, because progress and awards come back as separate
        // events.
        progressAsked.Enqueue(mode);
        awardsAsked.Enqueue(mode);
        Session.MapBossAwardStatus(mode);
    }

    public void BossPlay(int mapIndex)
    {
        Room.currMapBossId = mapIndex;
        // The popup is active before InitListGate runs, which starts the routine that moves it
        // into view.
        if (popupLstGateBoss == null)
            popupLstGateBoss = Util.OpenPopup(ChoseGateController.TemplatePath);
        else
            popupLstGateBoss.Active = true;

        popupLstGateBoss.Require<ChoseGateController>().InitListGate(mapIndex);
    }

    /// <summary>
    /// Friends can be invited when the support is free; when it is spent or waiting, the click
    /// offers to buy it at the fee of that state.
    /// </summary>
    public override void FriendClick()
    {
        switch (Support.supportStatus)
        {
            case SupportSpent:
                AskToBuy("BanhetluotBanmuonmuathem", Support.feeBuySupport);
                break;
            case SupportWaiting:
                AskToBuy("Banmuonmualuot", Support.feeSkipTimeSupport);
                break;
            default:
                base.FriendClick();
                break;
        }
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        switch (eventId)
        {
            case BOSS_LEVEL_STATUS:
                TakeProgress(Answered(progressAsked), K2Socket1.parse<ListCommonVector>(data));
                break;
            case MAP_AWARD_STATUS:
                TakeAwards(Answered(awardsAsked), K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case MAP_GET_AWARD:
                PopupGift.ShowPopupReward(K2Socket1.parse<CommonVector>(data).aNumber, preview: false, needEffect: false);
                break;
            // The first number is the new gem balance. Setting the status to free is enough, as
            // OnFrame then changes the label.
            case BUY_SUPPORT_STATUS when K2Socket1.parse<CommonVector>(data).aNumber is [var gems, ..]:
                (User.gem, Support.supportStatus) = (gems, SupportFree);
                break;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        switch (Support.supportStatus)
        {
            case SupportFree:
                labelFriend.Text = Terms.Get("Moibanbe");
                break;
            case SupportSpent:
                labelFriend.Text = Terms.Get("Muathem");
                break;
            // With no time left to count, the label keeps its last text.
            case SupportWaiting when Support.timeRefresh > 0:
                Support.timeRefresh.RunsOut();
                var left = Math.Max(0, Support.timeRefresh.time);
                labelFriend.Text = $"{Terms.Get("Moibanbesau")}\n{Timer.calculatingTimeDisplay(left, "hh/mm/ss")}";
                break;
        }
    }

    /// <summary>The mode of the oldest open question; an answer that nobody asked for, as after a claim, is the shown mode's.</summary>
    static int Answered(Queue<int> asked) => asked.TryDequeue(out var mode) ? mode : Maps.currentMode;

    /// <summary>
    /// Creates the entry on first need, so progress and awards can arrive in either order and share
    /// one.
    /// </summary>
    static ModeBossStatus Entry(int mode)
    {
        if (!Maps.lstMode.TryGetValue(mode, out var status))
            Maps.lstMode[mode] = status = new ModeBossStatus { currentMap = 0 };

        return status;
    }

    static void AskToBuy(string term, int fee)
    {
        var question = Terms.Get(term) + Util.StringColor($"{fee}", "red") + Terms.Get("Kimcuongkhong");
        Util.ShowConfirm(question, new CallFunc(Session.buySupport), null, "Đồng ý", "Hủy");
    }

    void TakeProgress(int mode, ListCommonVector answer)
    {
        var status = Entry(mode);
        status.needUpdate = false;
        // The list runs by gate from number 1: stars of 3 and 2 are stored for gates 1 and 2, and
        // currentMap becomes 3. A missing list counts as empty, which makes gate 1 the current
        // one.
        var stars = answer.aVector.ElementAtOrDefault(0)?.aNumber ?? [];
        foreach (var (index, star) in stars.Index())
            status.lstGateStar[index + 1] = (int)star;

        // Attack counts are taken for the super mode alone, matching GateOf, which shows 0 in the
        // normal mode.
        if (mode != MapBossController.MAP_NORMAL && answer.aVector.ElementAtOrDefault(1) is { } counts)
        {
            foreach (var (index, count) in counts.aNumber.Index())
                status.lstGateCount[index + 1] = (int)count;
        }

        status.currentMap = stars.Count + 1;
        Redraw(mode);
    }

    void TakeAwards(int mode, List<long> statuses)
    {
        // The lifetime of the mode's stored progress starts again here, under the key that
        // MapTypeClick tests.
        User.setDataCache(-mode, ProgressLifetime);
        var status = Entry(mode);
        // Awards are keyed by the map's index from 0, unlike gates, whose numbers start at 1.
        foreach (var (index, award) in statuses.Index())
            status.lstBossStatus[index] = (int)award;

        Redraw(mode);
    }

    void Redraw(int mode)
    {
        // A reply for the hidden mode is just stored; MapTypeClick draws it when the player
        // changes tabs.
        if (mode == Maps.currentMode)
            listMapBoss[mode - 1].updateStatus();
    }
}
