/*
 * Runs on two drivers: network events, which ProcessKEvent routes to the methods that take in
 * rankings and chat, and OnFrame, which moves two countdowns and the polling timer. OnCreate binds
 * the tab buttons; OnStart then binds the list callbacks, shows what is already held and sends the
 * first requests through Ask, which rearms the timer. The war figures and the chat by room live in
 * the WarClanUserModel reached through UserModel, while the ranking lists and lastRequestTime
 * belong to this component and start afresh with it.
 */
using static NetConstants;

/// <summary>
/// A gate's war room: the player's clan and its points, the win streak, who is online, the war countdown, the gate's clan
/// and personal rankings, its chat, and the search for a war battle. Rankings and chat are asked for again every minute.
/// </summary>
public sealed partial class RoomWarClanSceneController : GameStateListener
{
    public const string SceneName = PopupInfoGateController.RoomScene;
    public const int TAB_RANK_CLAN = 0;
    public const int TAB_RANK_PERSONAL = 1;
    public const int TAB_HISTORY = 2;
    public const string SearchText = "Tham Chiến";
    public const string EmptyChat = "Hãy nhập nội dung.";
    public const float RefreshSeconds = 60;

    public VerticalPoolGroup layoutChat = null!;
    public VerticalPoolGroup layoutRank = null!;
    public Node tabGroup = null!;
    public ContentMenuController content = null!;
    public Node panel_chienbao = null!;
    public Button search_war_btn = null!;
    public Label nameGuild_txt = null!;
    public Label timeCountdown_txt = null!;
    public Label scoreWar_txt = null!;
    public Label nameRoom = null!;
    public Label lien_thang_txt = null!;
    public Label numb_online_txt = null!;
    public InputField inputChat = null!;
    public ItemChatClanWarController m_PreItemChat = null!;
    /// <summary>
    /// The time of the newest chat line held, 0 for none. It goes out with chat requests and with
    /// sent messages.
    /// </summary>
    public long lastRequestTime;
    public List<RankTopWarClanModel> lstRankClan = [];
    public List<RankTopWarClanModel> lstRankPerson = [];
    public int tabCurr;
    /// <summary>
    /// Seconds left to the next Ask. At 0 or less OnFrame leaves it alone, so polling starts only
    /// when OnStart calls Ask.
    /// </summary>
    public float timeRefresh;

    static UserModel User => UserModel.getInstance();

    static WarClanUserModel War => User.warClan;

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>
    /// Throws if the room has no entry yet; OnStart adds one before it reads this.
    /// </summary>
    List<ChatModel> Chat => War.lstDataChat[War.myRoomId];

    public void TabOnClick(object obj)
    {
        // An argument that is no int keeps the present tab, so the call then only redraws it.
        tabCurr = obj is int tab ? tab : tabCurr;
        foreach (var button in Tabs)
        {
            button.Node.Require<Button>().ShowChosen(button.id == tabCurr);
            if (button.id == tabCurr)
                button.TabShowImage();
            else
                button.TabHideImage();
        }

        // The history tab has no rows of its own here, so the list keeps its last data.
        if (tabCurr == TAB_RANK_CLAN)
            layoutRank.setAdapter(lstRankClan, toFirst: true);
        else if (tabCurr == TAB_RANK_PERSONAL)
            layoutRank.setAdapter(lstRankPerson, toFirst: true);

        content.Init(tabCurr);
    }

    public void FillData()
    {
        nameGuild_txt.Text = RichText.Escape(User.clan.nameClan);
        // A countdown that has gone below zero is shown as zero.
        timeCountdown_txt.Text = Timer.calculatingTimeDisplay(Math.Max(0, War.timeWarClan.time), "hh/mm/ss");
        scoreWar_txt.Text = $"{War.rankClanMe.score}";
        lien_thang_txt.Text = $"{War.rankMe.lien_thang}";
        numb_online_txt.Text = $"{War.numberOnline}";
        // Without a name from the server the header keeps the general title that the layout gave
        // it.
        if (War.nameRoom != "")
            nameRoom.Text = RichText.Escape(War.nameRoom);
    }

    public void SetDataRankTopClan(ListCommonVector lstData)
    {
        // An empty answer keeps the rows already shown. Otherwise row 0 is the player's own clan,
        // read into the shared rankClanMe, and the rest are the ranking: 11 rows give a list of
        // 10.
        if (lstData.aVector.Count == 0)
            return;

        lstRankClan.Clear();
        PopupInfoGateController.ReadRow(lstData.aVector[0], War.rankClanMe);
        lstRankClan.AddRange(lstData.aVector.Skip(1).Select(row => PopupInfoGateController.ReadRow(row, new RankTopWarClanModel())));
        FillData();
        // Redraws the tab on show without changing it, and puts its list back to the top.
        TabOnClick(tabCurr);
    }

    public void SetDataRankTopPerson(ListCommonVector lstData)
    {
        if (lstData.aVector.Count == 0)
            return;

        lstRankPerson.Clear();
        var own = lstData.aVector[0];
        PopupInfoGateController.ReadRow(own, War.rankMe);
        // The player's own row carries two numbers more than the others: the streak at index 2 and
        // the count of those online at 3. A short row reads 0 for them.
        War.rankMe.lien_thang = (int)own.aNumber.ElementAtOrDefault(2);
        War.numberOnline = own.aNumber.ElementAtOrDefault(3);
        FillData();
        lstRankPerson.AddRange(lstData.aVector.Skip(1).Select(row => PopupInfoGateController.ReadRow(row, new RankTopWarClanModel())));
        TabOnClick(tabCurr);
    }

    /// <summary>
    /// Only asks for the map's status; the scene changes when MAP_WAR_STATUS arrives in
    /// ProcessKEvent.
    /// </summary>
    public void BackClick() => Session.GetStatusMapWarClan(War.currModeWarClan);

    public void viewRankDetail() => PopupRankDetail.showYourSelf();

    public void ChatClick()
    {
        var text = inputChat.Text;
        if (string.IsNullOrWhiteSpace(text))
        {
            Util.ShowToast(EmptyChat, 2);
            return;
        }

        // The message is not added to the list here; it appears once a chat list answer brings it
        // to TakeChat.
        Session.ChatWarClan(War.myRoomId, text, lastRequestTime);
        inputChat.Text = "";
    }

    public void MatchBattleClick() => Session.MatchBattleWarClan(War.myRoomId);

    public void ShopClick() { }

    public void CheerClick() { }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case MAP_WAR_STATUS:
                loadScene(MapWarClanSceneController.SceneName);
                // Puts the packet back, so that the status which this scene has just consumed can
                // reach the map scene.
                Game.GetInstance().mNetController.addPackage(eventId, data);
                break;
            case TOP_CLAN_WAR_CLAN:
                SetDataRankTopClan(K2Socket1.parse<ListCommonVector>(data));
                break;
            case TOP_PERSON_WAR_CLAN:
                SetDataRankTopPerson(K2Socket1.parse<ListCommonVector>(data));
                break;
            case CHAT_LIST_WAR_CLAN:
                TakeChat(K2Socket1.parse<ProtoListChat>(data).aChat);
                break;
            case CHAT_WAR_CLAN:
                inputChat.Text = "";
                break;
            case MATCH_BATTLE_WAR_CLAN:
                PanelSearchWarClan.ShowPopup();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var tab in Tabs)
            tab.onClick = new CallFunc(() => TabOnClick(tab.id));
    }

    protected override void OnStart()
    {
        // Goes through each tab once, which leaves the last one chosen; the later call with
        // TAB_RANK_CLAN sets the opening tab.
        foreach (var tab in Tabs)
            TabOnClick(tab.id);

        // Takes up the chat where an earlier visit left it: kept lines with times 100 and 160 give
        // 160, so the first request goes out with 160. A room seen for the first time gets an
        // empty list, which Chat relies on below.
        if (War.lstDataChat.TryGetValue(War.myRoomId, out var kept))
            lastRequestTime = kept.Count > 0 ? kept[^1].timeCreated : 0;
        else
            War.lstDataChat[War.myRoomId] = [];

        layoutRank.howToUseCellData((cell, data) => cell.Require<ItemRankWarController>().Intit((RankTopWarClanModel)data));
        layoutChat.howToUseCellData((cell, data) => cell.Require<ItemChatClanWarController>().fillData((ChatModel)data));
        // Bound before the chat gets its adapter, as the list needs a height for each message to
        // place it.
        layoutChat.howToUseCellSize(index =>
        {
            m_PreItemChat.fillData((ChatModel)layoutChat.getCellData(index));
            return m_PreItemChat.contentSize;
        });
        TabOnClick(TAB_RANK_CLAN);
        FillData();
        layoutChat.setAdapter(Chat, toFirst: false);
        Ask();
    }

    protected override void OnFrame()
    {
        // Steps the war clock only when at least a second has passed since its last mark, not on
        // each frame.
        if (War.timeWarClan > 0 && Timer.calculatingTimePass(War.timeWarClan.timeNow) >= 1)
        {
            War.timeWarClan.RunsOut();
            timeCountdown_txt.Text = Timer.calculatingTimeDisplay(War.timeWarClan.time, "hh/mm/ss");
        }

        if (timeRefresh > 0)
        {
            timeRefresh -= Time.Delta;
            if (timeRefresh <= 0)
                Ask();
        }

        if (War.timeWaitWarClan > 0 && Timer.calculatingTimePass(War.timeWaitWarClan.timeNow) >= 1)
        {
            var over = War.timeWaitWarClan.RunsOut();
            search_war_btn.Label.Text = over ? SearchText : Timer.calculatingTimeDisplay(War.timeWaitWarClan.time, "hh/mm/ss");
            // Clearing the wait ends this branch, so the label is not written again on later
            // frames.
            if (over)
                War.timeWaitWarClan = 0;
        }
    }

    void Ask()
    {
        // Rearmed before the requests go out, so polling goes on every 60 s even if no answer
        // comes.
        timeRefresh = RefreshSeconds;
        Session.GetDataInWarClanRoom(War.myRoomId);
        Session.GetListChatWarClan(War.myRoomId, lastRequestTime);
    }

    /// <summary>The answer comes newest first; the room's list grows oldest first, and polls on from the newest.</summary>
    void TakeChat(List<ProtoChat> messages)
    {
        // Covers an answer for a room that has no list yet, such as after myRoomId has changed.
        if (!War.lstDataChat.TryGetValue(War.myRoomId, out var list))
            War.lstDataChat[War.myRoomId] = list = [];

        // Walks backwards to turn the order round: times 30, 20, 10 are added as 10, 20, 30, and
        // lastRequestTime becomes 30 from the first message. An empty answer leaves that mark as
        // it was.
        for (var i = messages.Count - 1; i >= 0; i--)
            list.Add(Read(messages[i]));

        if (messages.Count > 0)
            lastRequestTime = messages[0].time;

        layoutChat.setAdapter(list, toFirst: false);
        layoutChat.scrollToLast();
    }

    /// <summary>A chat line's text is what a player wrote, and is escaped; a result line is the server's own.</summary>
    static ChatModel Read(ProtoChat chat) => new()
    {
        userId = chat.userId,
        avatarId = int.TryParse(chat.avatar, out var picture) ? picture : 0,
        timeCreated = chat.time,
        name = chat.name,
        message = chat.msgType == ItemChatClanWarController.CHAT_NORMAL ? RichText.Escape(chat.message) : chat.message,
        vip = chat.vip,
        channel = chat.channel,
        messageType = chat.msgType,
        messageId = chat.msgId,
    };

    /// <summary>
    /// Looked up anew at each use, hidden tabs included, so a tab added to the group is bound and
    /// shaded with no further list to keep.
    /// </summary>
    IEnumerable<TabButton> Tabs => tabGroup.GetAllInChildren<TabButton>(includeHidden: true);
}
