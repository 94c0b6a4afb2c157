using static NetConstants;

/// <summary>
/// The boss ranking: the teams that cleared the boss maps fastest this week and last week, filtered by a map theme, with
/// the fastest clear ever and the player's own best of the week in two rows of their own.
/// </summary>
public partial class RankBoss : GameStateListener
{
    public const int TAB_THIS_WEEK = 0;
    public const int TAB_LAST_WEEK = 1;
    public const string RowTemplate = "Prefabs/RoomScene/ItemRankBoss";

    const float Hidden = -800;

    public int currTab;
    public int idMapFillter = 3;
    public List<RankBossModel> lstTopBossCurr = [];
    public List<RankBossModel> lstTopBossLast = [];
    public RankPool? poolRank;
    public RankPool? poolRankLastWeek;
    public Node scrollRect = null!;
    public Node layoutRect = null!;
    public ItemRankBossController thisWeek = null!;
    public ItemRankBossController bestScore = null!;
    public Node content = null!;
    public Node tabGroup = null!;

    IEnumerable<TabButton> Tabs => tabGroup.GetAllInChildren<TabButton>(includeHidden: true);

    protected override void OnStart()
    {
        poolRank ??= Pool();
        poolRankLastWeek ??= Pool();
        foreach (var tab in Tabs)
            tab.onClick = new CallFunc(() => TabOnClick(tab.id));
    }

    RankPool Pool()
    {
        var pool = new RankPool();
        pool.InitPool(scrollRect, layoutRect, pool.VERTICAL);
        return pool;
    }

    public void init()
    {
        Node.Active = true;
        TabOnClick(TAB_THIS_WEEK);
        PopupShow();
    }

    public void TabOnClick(int tabId)
    {
        currTab = tabId;
        foreach (var tab in Tabs)
        {
            if (tab.id == currTab)
                tab.TabShowImage();
            else
                tab.TabHideImage();
        }

        if (currTab is TAB_THIS_WEEK or TAB_LAST_WEEK)
            Game.GetInstance().session.GetTopBoss(currTab, idMapFillter);
    }

    public void PopupShow() => StartRoutine(Util.PopupShowAnim(content, 0, 0, 0.001f, 0.5f, Ease.BackOut));

    public void CloseClick() => PopupHide();

    public void PopupHide()
    {
        Util.MoveGameObject(content, 0, Hidden, 0.5f, Ease.BackIn);
        StartRoutine(Util.DelayCallFunc(new CallFunc(() => Node.Active = false), 0.5f));
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != TOP_BOSS)
            return;

        lstTopBossCurr.Clear();
        lstTopBossLast.Clear();
        var list = currTab != TAB_THIS_WEEK ? lstTopBossLast : lstTopBossCurr;
        foreach (var top in K2Socket1.parse<ProtoTopListBossDetail>(data).aTop)
            list.Add(new RankBossModel { id = top.id, nameHost = top.hostName, time = top.time, teamCount = top.aUser.Count, lstUser = [.. top.aUser] });

        TakeSpecialRows(list, show: currTab == TAB_THIS_WEEK);

        // Both lists share one scroll view, so the other week's rows go before this week's come.
        var (shown, other) = currTab != TAB_THIS_WEEK ? (poolRankLastWeek, poolRank) : (poolRank, poolRankLastWeek);
        other?.SetListData([]);
        shown?.SetListData(list);
    }

    /// <summary>The last entry is the player's own best, the one before it the fastest ever; the rest is the ranking.</summary>
    void TakeSpecialRows(List<RankBossModel> list, bool show)
    {
        if (list.Count <= 2)
            return;

        Fill(thisWeek, list[^1], 0);
        list.RemoveAt(list.Count - 1);
        Fill(bestScore, list[^1], 1);
        list.RemoveAt(list.Count - 1);
        if (show)
            thisWeek.Node.Active = bestScore.Node.Active = true;
    }

    static void Fill(ItemRankBossController row, RankBossModel entry, int id) =>
        row.initItem(id, entry.nameHost, entry.time, entry.teamCount, entry.lstUser);

    /// <summary>A column of team rows.</summary>
    public sealed class RankPool : PoolingHorVer<RankBossModel>
    {
        public override float GetItemSize() => 75;

        public override float GetSpacing() => 5;

        public override string GetPrefabName() => RowTemplate;

        public override void SetItemData(Node cell, RankBossModel item) =>
            cell.GetInChildren<ItemRankBossController>()!.initItem(item.id, item.nameHost, item.time, item.teamCount, item.lstUser);
    }
}
