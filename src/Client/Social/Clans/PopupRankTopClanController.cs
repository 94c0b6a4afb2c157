/*
 * Shows the clan ranking from either the server or the response cache, through one path.
 * TabOnclick marks the tab, then replays the cached bytes through ProcessKEvent or sends a request
 * whose answer arrives there later. ProcessKEvent turns the bytes into numbered rows, sets the
 * column titles and stores the bytes if the cache holds none. Closing hands control back to the
 * hall.
 */
using static NetConstants;

/// <summary>The hall's clan ranking by level, kept in the response cache for 120 s. The trophy tab stays hidden.</summary>
public partial class PopupRankTopClanController : GameStateListener
{
    public const string TemplatePath = "Prefabs/ClanScene/PopupRankTopClan";
    public const int TAB_CAPDO = 0;
    public const int TAB_CHIENTICH = 1;
    const int CacheSeconds = 120;

    public ClanSceneController? clanSceneScript;
    public Node content = null!;
    public VerticalPoolGroup poolRank = null!;
    public Node tabGroup = null!;
    public List<object> listDataPool = [];
    public int currTab = TAB_CAPDO;
    public RankTitleScript m_RankTitle = null!;

    IEnumerable<TabButton> Tabs => tabGroup.GetAllInChildren<TabButton>(includeHidden: true);

    protected override void OnStart()
    {
        clanSceneScript = ClanSceneController.Current;
        poolRank.howToUseCellData((cell, data) =>
        {
            var (stt, columnId, clan) = ((int, int, ProtoClan))data;
            cell.Require<ItemRankTopClan>().fillData(columnId, stt, clan);
        });
        foreach (var tab in Tabs)
        {
            // The trophy tab gets no click handler and is hidden, which leaves the level tab as
            // the one a player can press.
            var id = tab.id;
            if (id == TAB_CHIENTICH)
                tab.Node.Active = false;
            else
                tab.onClick = new CallFunc(() => TabOnclick(id));
        }

        TabOnclick(currTab);
        this.SlideIn(content);
    }

    public void TabOnclick(int id)
    {
        currTab = id;
        foreach (var tab in Tabs)
        {
            if (tab.id == id)
                tab.TabShowImage();
            else
                tab.TabHideImage();
        }

        var user = UserModel.getInstance();
        // Only the level ranking is read from the cache. The null-forgiving access relies on
        // ExpiredTimeCache being true whenever no entry is held.
        if (id == TAB_CAPDO && !user.ExpiredTimeCache(CLAN_TOP))
            ProcessKEvent(CLAN_TOP, user.getDataCache(CLAN_TOP)!.data);
        else if (id is TAB_CAPDO or TAB_CHIENTICH)
            Game.GetInstance().session.GetClanTop(id);
    }

    /// <summary>
    /// The work sits in SlideOut's callback because destroying the node at once would cut the
    /// animation off. The hall reference may be null, and then only the popup is removed.
    /// </summary>
    public void CloseClick() => this.SlideOut(content, new CallFunc(() =>
    {
        clanSceneScript.OrNull()?.ShowHideHome();
        Node.Destroy();
    }));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        if (eventId != CLAN_TOP)
            return;

        listDataPool = [.. K2Socket1.parse<ProtoListClan>(data).aClan.Select((clan, index) => (object)(index + 1, RankTopScript.CLAN_LEVEL, clan))];
        m_RankTitle.fillData([Terms.Get("Hang"), Terms.Get("Bang"), Terms.Get(currTab == TAB_CHIENTICH ? "Cup" : "Capdo")]);
        poolRank.setAdapter(listDataPool, toFirst: true);
        var user = UserModel.getInstance();
        // Stores the raw answer only when no entry is held, so replaying cached bytes through this
        // method does not start the 120 seconds again.
        if (currTab == TAB_CAPDO && user.getDataCache(CLAN_TOP) == null)
            user.setDataCache(CLAN_TOP, CacheSeconds, data);
    }
}
