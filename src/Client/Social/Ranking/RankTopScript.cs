/*
 * Shows leaderboards loaded in two steps: a status reply brings the families with their criteria,
 * then choosing a criterion asks for its entries. Opening goes through initPool and initData to
 * setData, which picks the first family; fillRow then picks its first criterion through
 * fillColumn, and fillContent draws what is cached. Replies enter at ProcessKEvent and are stored
 * under rowIdNow and columnIdNow, the selection that the pool callbacks read too. ColumnStruct is
 * a value type, so a changed copy must be written back to dictColumn. OnFrame counts resets down
 * and asks again when the shown one ends.
 */
using static NetConstants;

/// <summary>
/// The leaderboards: the server's ranking families (players, clans), each with its criteria, the ranked entries of the
/// chosen one, the player's own entry below them and, for a criterion that resets, the time left. Loaded cells stay
/// cached in the screen until it is destroyed.
/// </summary>
public partial class RankTopScript : GameStateListener
{
    public static int TYPE_USER = 0;
    public static int TYPE_CLAN = 1;
    public static int USER_TROPHY = 0;
    public static int USER_LEVEL = 1;
    public static int USER_DISCOVERY = 2;
    public static int USER_VIP = 3;
    public static int CLAN_LEVEL = 0;
    public static int CLAN_TROPHY = 1;

    const string TemplatePath = "Prefabs/HomeScene/RankTop";
    /// <summary>
    /// The name of an opened instance, by which showYourSelf finds a screen that onClose has
    /// hidden.
    /// </summary>
    const string ObjectName = "RankTop(Clone)";
    const string Countdown = "dd/hh/mm/ss";
    const int PlayerCell = 0;
    const int ClanCell = 1;
    const float OwnEntryHeight = 70;

    // The shop's "Ban1" means "sell", so the own entry's title has a key of its own.
    const string OwnEntryTerm = "Bangxephang_Ban";

    /// <summary>One ranking family.</summary>
    public struct RowStruct
    {
        public int id;
        public int type;
        public string name;
        /// <summary>
        /// A reference shared by copies of the struct, so storing through a copied row still
        /// changes the cached data.
        /// </summary>
        public Dictionary<int, ColumnStruct> dictColumn;
    }

    /// <summary>One criterion of a family, with what has been loaded of it.</summary>
    public struct ColumnStruct
    {
        public int id;
        public string name;
        /// <summary>
        /// Above 0 it is the time left and counts down; 0 makes fillColumn ask for the entries
        /// again; below 0, as with the initial -1, there is no countdown and loaded entries are
        /// kept.
        /// </summary>
        public TimeStruct timeNextReset;
        public RankStruct me;
        public List<RankStruct> adapter;
    }

    /// <summary>One entry: its place from 1, or minus the length of the list when not ranked.</summary>
    public struct RankStruct
    {
        /// <summary>
        /// With 50 entries loaded, an unranked player has -50, which RankTopItem.PlaceText shows as
        /// "50+".
        /// </summary>
        public int stt;
        public int columnId;
        /// <summary>
        /// RankUserData in a player family, ProtoClan in a clan family, null before loading; the
        /// type decides how the entry is drawn.
        /// </summary>
        public object? data;
    }

    public Dictionary<int, RowStruct> dictRow = [];
    public bool isInitPool;
    /// <summary>
    /// -1 stands for no choice, so that the first fillRow isn't taken for a repeated one.
    /// </summary>
    public int rowIdNow = -1;
    public int columnIdNow = -1;
    public Vector2 v2_target = new(0, 640);

    public VerticalPoolGroup m_PoolBigRow = null!;
    public HorizontalPoolGroup m_PoolBigColumn = null!;
    public VerticalPoolGroup m_PoolContent = null!;
    public RankTitleScript m_TitleUser = null!;
    public RankTitleScript m_TitleClan = null!;
    public Label m_TxtMeTitle = null!;
    public Label m_TxtMeBody = null!;
    public Node m_TranMeBody = null!;
    public Label m_TxtTimeLabel = null!;
    public Label m_TxtTimeCount = null!;
    public Node m_GoHelp = null!;
    public Node m_GoContent = null!;

    static K2Socket1 Session => Game.GetInstance().session;

    static NetController Net => Game.GetInstance().mNetController;

    /// <summary>
    /// Throws while rowIdNow is not a key of dictRow, so a family must have been chosen first.
    /// </summary>
    RowStruct CurrentRow => dictRow[rowIdNow];

    public static void showYourSelf()
    {
        // Hidden nodes must be searched too, since a closed screen is merely inactive and still
        // holds its loaded lists.
        var screen = Util.CanvasPopupPanel.Find(ObjectName)?.GetInChildren<RankTopScript>(includeHidden: true)
            ?? Util.OpenPopup<RankTopScript>(TemplatePath);
        screen.Node.Active = true;
        screen.initPool();
        screen.initData();
    }

    public void whenEverythingStart()
    {
        initPool();
        initData();
    }

    public void initPool()
    {
        // showYourSelf calls this at each opening, but the callbacks need setting once: they read
        // the current selection when they run.
        if (isInitPool)
            return;

        isInitPool = true;
        m_PoolBigRow.howToUseCellData((cell, data) =>
        {
            var row = (RowStruct)data;
            // A press passes false for toFirst, so the list of families keeps its scroll position
            // under the player's finger.
            cell.ShowTag(row.id, row.name, row.id == rowIdNow, () => fillRow(row.id, false));
        });
        m_PoolBigColumn.howToUseCellData((cell, data) =>
        {
            var column = (ColumnStruct)data;
            cell.ShowTag(column.id, column.name, column.id == columnIdNow, () => fillColumn(column.id, false));
        });
        // Chosen when the pool asks, from the current family, so rowIdNow must be set before
        // m_PoolContent gets an adapter. A family of another type gets no cell.
        m_PoolContent.howToUseCellPrefab(_ => CurrentRow.type == TYPE_USER ? m_PoolContent.getCellPrefab(PlayerCell)
            : CurrentRow.type == TYPE_CLAN ? m_PoolContent.getCellPrefab(ClanCell) : null);
        m_PoolContent.howToUseCellData((cell, data) =>
        {
            var entry = (RankStruct)data;
            if (entry.data is RankUserData player)
            {
                var item = cell.Require<RankTopItem>();
                item.fillData(entry.columnId, entry.stt, player);
                item.onItemClickCallback = userId => Util.ShowInfoUserCommon((int)userId);
            }
            else if (entry.data is ProtoClan clan)
            {
                cell.Require<ItemRankTopClan>().fillData(entry.columnId, entry.stt, clan);
            }
        });
    }

    public void initData()
    {
        Net.showLoadingNow();
        Net.onCannotReceiveDataCallback(GiveUp);
        // The first opening ends here, and TakeRows goes on to setData when the reply comes. With
        // families cached, the loading sign is taken down at once.
        if (dictRow.Count == 0)
        {
            Session.rankTopStatus();
            return;
        }

        Net.hiddenLoading();
        setData();
    }

    /// <summary>
    /// Destroys the screen instead of hiding it, so the next opening builds a new one and asks the
    /// server again.
    /// </summary>
    void GiveUp() => Node.Destroy();

    public void setData()
    {
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, true));
        // On reopening, a screen closed on the second family goes back to the first. One closed on
        // the first keeps its criterion, because fillRow ignores the family already chosen.
        if (dictRow.Count > 0)
            fillRow(dictRow.Keys.First(), true);
    }

    /// <summary>
    /// Resets columnIdNow to -1 so that fillColumn runs even if the new family's first criterion
    /// has the old one's id, as USER_TROPHY and CLAN_LEVEL do, both 0.
    /// </summary>
    public void fillRow(int rowId, bool toFirst)
    {
        if (rowId == rowIdNow || !dictRow.TryGetValue(rowId, out var row))
            return;

        (rowIdNow, columnIdNow) = (rowId, -1);
        clearUI();
        // Handing over the same families again redraws their tags, which compare their id with the
        // new rowIdNow.
        m_PoolBigRow.setAdapter(dictRow.Values.ToList(), toFirst);
        m_PoolBigColumn.setAdapter(Array.Empty<ColumnStruct>(), true);
        m_PoolContent.setAdapter(Array.Empty<RankStruct>(), true);
        if (row.dictColumn.Count > 0)
            fillColumn(row.dictColumn.Keys.First(), true);
    }

    public void fillColumn(int columnId, bool toFirst)
    {
        if (columnId == columnIdNow || !CurrentRow.dictColumn.TryGetValue(columnId, out var column))
            return;

        // Set before the adapter, since the tags mark the chosen criterion by comparing with it.
        columnIdNow = columnId;
        clearUI();
        m_PoolBigColumn.setAdapter(CurrentRow.dictColumn.Values.ToList(), toFirst);
        m_PoolContent.setAdapter(Array.Empty<RankStruct>(), true);
        // Asks the server when the reset time has run out or nothing is cached; a ranking that
        // came back empty is therefore asked for at each choice. TakeColumn then calls fillContent
        // in place of the call below.
        if (column.timeNextReset == 0 || column.adapter.Count == 0)
        {
            Net.showLoadingNow();
            Session.rankTopMonitor(rowIdNow, columnIdNow);
            return;
        }

        fillContent();
    }

    /// <summary>
    /// Needs both a family and a criterion chosen, and draws from the cache alone. Reached from
    /// fillColumn when the entries are cached, or from TakeColumn after a reply.
    /// </summary>
    public void fillContent()
    {
        clearUI();
        var row = CurrentRow;
        var column = row.dictColumn[columnIdNow];
        m_PoolContent.setAdapter(column.adapter, toFirst: true);
        m_TxtMeTitle.Text = Terms.Get(OwnEntryTerm);
        if (row.type == TYPE_USER)
        {
            m_TitleUser.fillData([Terms.Get("Hang"), Terms.Get("Ten"), ValueWord(column)]);
            if (column.me.data is RankUserData me)
                fillMeBody(m_PoolContent.getCellPrefab(PlayerCell)).Require<RankTopItem>().fillData(column.me.columnId, column.me.stt, me);
        }
        else if (row.type == TYPE_CLAN)
        {
            m_TitleClan.fillData([Terms.Get("Hang"), Terms.Get("Bang"), column.name]);
            if (column.me.data is ProtoClan clan)
            {
                fillMeBody(m_PoolContent.getCellPrefab(ClanCell)).Require<ItemRankTopClan>().fillData(column.me.columnId, column.me.stt, clan);
            }
            else
            {
                // Without data for an own clan, a notice takes the place of the entry and its
                // title.
                m_TxtMeTitle.Text = "";
                m_TxtMeBody.Text = Terms.Get("Banchuathamgiaclan");
            }
        }

        if (column.timeNextReset > 0)
            ShowCountdown(row, column);
    }

    void ShowCountdown(RowStruct row, ColumnStruct column)
    {
        m_TxtTimeLabel.Node.Active = m_TxtTimeCount.Node.Active = true;
        m_TxtTimeCount.Text = Timer.calculatingTimeDisplay(column.timeNextReset.time, Countdown);
        m_TxtTimeLabel.Text = Terms.Get("Resetsau");
        // Both tests are needed: ids are unique only within a family, and CLAN_LEVEL is 0 just
        // like USER_TROPHY.
        if (row.type == TYPE_USER && column.id == USER_TROPHY)
        {
            m_GoHelp.Active = true;
            m_TxtTimeLabel.Text = Terms.Get("Ketthucmuasau");
        }
    }

    /// <summary>
    /// Compares with the USER_ ids, so it suits player families only; clan titles use the column's
    /// own name. An unlisted id falls back to the name the server sent.
    /// </summary>
    static string ValueWord(ColumnStruct column)
    {
        if (column.id == USER_DISCOVERY)
            return Terms.Get("Sao");
        if (column.id == USER_VIP)
            return "VIP";
        if (column.id == USER_TROPHY)
            return Terms.Get("Cup");

        return column.id == USER_LEVEL ? Terms.Get("Capdo1") : column.name;
    }

    public void clearUI()
    {
        // Empty texts, not null: null would make fillData switch the title's node off.
        m_TitleUser.fillData(["", "", ""]);
        m_TitleClan.fillData(["", "", ""]);
        m_TxtMeTitle.Text = m_TxtMeBody.Text = "";
        // Own entries are hidden, not destroyed, so that fillMeBody can find and reuse them.
        foreach (var child in m_TranMeBody.Children)
            child.Active = false;

        m_GoHelp.Active = m_TxtTimeLabel.Node.Active = m_TxtTimeCount.Node.Active = false;
    }

    /// <summary>
    /// Keeps one body per template, made at its first use and filled by the caller.
    /// </summary>
    public Node fillMeBody(Template template)
    {
        if (m_TranMeBody.Find(template.Name) is not { } body)
        {
            body = template.Instantiate(m_TranMeBody);
            // Renamed to the template's name, or the search above would miss it next time and add
            // a second body.
            body.Name = template.Name;
            body.LocalScale = Vector2.One;
            body.Height = OwnEntryHeight;
            body.AnchoredPosition = Vector2.Zero;
        }

        body.Active = true;
        return body;
    }

    /// <summary>
    /// Hides the screen after the slide and keeps its cache for the next opening.
    /// </summary>
    public void onClose() => StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, false, new CallFunc(() => Node.Active = false)));

    public void onHelp() => PopupGiftRank.showYourSelf();

    public override void ProcessKEvent(int serviceId, byte[]? data)
    {
        // Entries are taken only while the chosen family is known, because TakeColumn reads
        // CurrentRow.
        if (serviceId == RANK_TOP_STATUS)
            TakeRows(K2Socket1.parse<ListCommonVector>(data));
        else if (serviceId == RANK_TOP_MONITOR && dictRow.ContainsKey(rowIdNow))
            TakeColumn(data);
    }

    void TakeRows(ListCommonVector list)
    {
        Net.hiddenLoading();
        dictRow.Clear();
        foreach (var vector in list.aVector)
        {
            var (numbers, texts) = (vector.aNumber, vector.aString);
            var row = new RowStruct
            {
                id = (int)numbers.ElementAtOrDefault(0),
                type = (int)numbers.ElementAtOrDefault(1),
                name = texts.ElementAtOrDefault(0) ?? "",
                dictColumn = [],
            };
            // Numbers hold the family's id, its type, then criterion ids; texts hold the family's
            // name, then criterion names. So number i goes with text i - 1: with numbers 5, 0, 0,
            // 2, criterion 0 takes text 1 and criterion 2 takes text 2.
            for (var i = 2; i < numbers.Count; i++)
            {
                var column = new ColumnStruct
                {
                    id = (int)numbers[i],
                    name = texts.ElementAtOrDefault(i - 1) ?? "",
                    timeNextReset = -1,
                    me = new RankStruct { columnId = -1 },
                    adapter = [],
                };
                // Assigned by index, so a repeated id replaces the earlier criterion instead of
                // throwing.
                row.dictColumn[column.id] = column;
            }

            dictRow[row.id] = row;
        }

        setData();
    }

    void TakeColumn(byte[]? data)
    {
        Net.hiddenLoading();
        var row = CurrentRow;
        if (!row.dictColumn.TryGetValue(columnIdNow, out var column))
            return;

        // A new list, not the old one cleared, since the old one may have been handed to the pool.
        column.adapter = [];
        if (row.type == TYPE_USER)
            TakePlayers(row, ref column, K2Socket1.parse<ProtoTopPlayer>(data));
        else if (row.type == TYPE_CLAN)
            TakeClans(ref column, K2Socket1.parse<ProtoListClan>(data));

        // The helpers changed a local copy through ref; without this store the loaded entries
        // would be lost.
        row.dictColumn[columnIdNow] = column;
        fillContent();
    }

    void TakePlayers(RowStruct row, ref ColumnStruct column, ProtoTopPlayer top)
    {
        Log.Info("Lay Data Top " + row.name + " =========== " + column.name);
        column.timeNextReset = top.nextReset;
        for (var i = 0; i < top.aUser.Count; i++)
        {
            var user = top.aUser[i];
            // The level ranking shows the level; the other player criteria show trophies.
            var entry = new RankUserData { userId = user.id, name = user.name, rank = user.rank, number = columnIdNow == USER_LEVEL ? user.lvl : user.trophy };
            entry.avatar.setData(user.avatar);
            column.adapter.Add(new RankStruct { stt = i + 1, columnId = columnIdNow, data = entry });
        }

        // myRank holds the player's place from 1, then the ranked value; a missing number reads as
        // 0. With 100 entries, place 7 reuses entry 6 of the list, while 0 or 101 builds an own
        // entry with stt -100.
        var place = top.myRank.ElementAtOrDefault(0);
        if (place > 0 && place <= column.adapter.Count)
        {
            column.me = column.adapter[place - 1];
            return;
        }

        var own = UserModel.getInstance();
        var mine = new RankUserData { userId = own.userId, name = own.userName, rank = own.rank, number = top.myRank.ElementAtOrDefault(1) };
        // The own entry is built from the local user, as the reply's list doesn't hold it.
        mine.avatar.setData(own.mAvatar.getData());
        column.me = new RankStruct { stt = -column.adapter.Count, columnId = columnIdNow, data = mine };
    }

    void TakeClans(ref ColumnStruct column, ProtoListClan list)
    {
        for (var i = 0; i < list.aClan.Count; i++)
            column.adapter.Add(new RankStruct { stt = i + 1, columnId = columnIdNow, data = list.aClan[i] });

        // Same rule for places as with players, but the entry carries myClan; if that is null,
        // fillContent shows the notice.
        column.me = list.myClanRank > 0 && list.myClanRank <= column.adapter.Count
            ? column.adapter[list.myClanRank - 1]
            : new RankStruct { stt = -column.adapter.Count, columnId = columnIdNow, data = list.myClan };
    }

    protected override void OnFrame()
    {
        foreach (var row in dictRow.Values)
        {
            // The ids are copied first, because Tick stores into the dictionary being walked.
            foreach (var id in row.dictColumn.Keys.ToList())
                Tick(row, id);
        }
    }

    /// <summary>
    /// Counts down one criterion, shown or not, so that cached ones expire too.
    /// </summary>
    void Tick(RowStruct row, int columnId)
    {
        var column = row.dictColumn[columnId];
        if (column.timeNextReset <= 0)
            return;

        var elapsed = Timer.calculatingTimePass(column.timeNextReset.timeNow);
        if (elapsed <= 0)
            return;

        // Takes off the time passed since the stored timeNow: 10 left and 1 passed gives 9.
        column.timeNextReset = column.timeNextReset.time - elapsed;
        var shown = row.id == rowIdNow && columnId == columnIdNow;
        if (shown)
            m_TxtTimeCount.Text = Timer.calculatingTimeDisplay(column.timeNextReset.time, Countdown);

        if (column.timeNextReset <= 0)
        {
            // Exactly 0, even when the count overshoots, as 2 - 3 = -1 would: fillColumn asks
            // again at 0 but would keep cached entries at a negative value.
            column.timeNextReset = 0;
            // A criterion out of view sends nothing now; its 0 makes fillColumn ask when it is
            // next chosen.
            if (shown)
            {
                m_TxtTimeLabel.Text = Terms.Get("Dangreset");
                m_TxtTimeCount.Text = "";
                Net.showLoadingNow();
                Session.rankTopMonitor(row.id, columnId);
            }
        }

        // Tick works on a copy, so without this store the time left would not advance.
        row.dictColumn[columnId] = column;
    }
}
