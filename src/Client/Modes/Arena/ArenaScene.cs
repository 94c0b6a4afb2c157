/*
 * Runs the arena screen from the server's messages. OnCreate asks to join, and the answer reaches
 * ProcessKEvent, where TakeState stores gameStatus, playerStatus and the two countdowns, then has
 * initUI choose the panels and the button text. OnFrame counts the stored times down between
 * answers. The start button either searches for an opponent or asks for the knock-out list,
 * depending on the same two status fields. Rankings, opponents, departures and chat arrive as
 * separate events and leave the phase alone.
 */
using static NetConstants;

/// <summary>
/// The arena: the day's phase, the player's own part in it, its countdowns, the point ranking and the knock-out bracket.
/// Only a new join answer changes the phase or the player's status; the scene never works them out itself.
/// </summary>
public partial class ArenaScene : GameStateListener
{
    public const string SceneName = "ArenaScene";

    /// <summary>
    /// These values arrive as the first number of the join answer. 1 to 4 must stay consecutive,
    /// because IsKnockOut tests them as a range and initUI builds a picture path and a term key
    /// from them.
    /// </summary>
    public const int STATUS_ARENA_END = -1;
    public const int STATUS_ARENA_GROUP = 0;
    public const int STATUS_ARENA_GROUP_16 = 1;
    public const int STATUS_ARENA_GROUP_8 = 2;
    public const int STATUS_ARENA_GROUP_4 = 3;
    public const int STATUS_ARENA_GROUP_2 = 4;

    /// <summary>
    /// initUI and btnStartClicked ask for anything but CANT_PLAY, while OnFrame and btnBackClick
    /// ask for exactly PLAY. A third value would therefore be treated differently by the two pairs.
    /// </summary>
    public const int PLAYER_STATUS_PLAY = 1;
    public const int PLAYER_STATUS_CANT_PLAY = 0;

    const string ActionScene = "ActionScene";
    const string EndOfCountdown = "00:00";

    /// <summary>How far from the start button the time group keeps, as a share of the button's width.</summary>
    const float ClearanceShare = 0.05f;

    /// <summary>
    /// Before the first join answer both are 0, which reads as a group phase that the player cannot
    /// play in, so OnFrame counts nothing.
    /// </summary>
    public int gameStatus;
    public int playerStatus;
    /// <summary>
    /// The time left in the phase, shown on the clock of whichever panel is up.
    /// </summary>
    public TimeStruct timeRemain;
    /// <summary>
    /// The wait that the start button shows in place of its caption; it is counted only in the
    /// group phase.
    /// </summary>
    public TimeStruct timeDelay;

    public Label labelStart = null!;
    public Node btnStart = null!;
    public Node panelTimeGroup = null!;
    public Label labelTime = null!;
    public Label labelTimeNockout = null!;
    public Image boardNockout = null!;
    public Label labelStage = null!;
    public Node panelPoint = null!;
    public Node panelNockOut = null!;
    public SlotRoomController mSlotMe = null!;
    public SlotRoomController mSlotEnemy = null!;
    public Node playerWait = null!;
    public VerticalPoolGroup verPoolGr = null!;
    public ItemArenaRank myRank = null!;
    public PopupHistoryArena popupHistory = null!;
    /// <summary>
    /// Null until the chat is first opened; after that the same popup is shown again.
    /// </summary>
    public PopupChat? chatPopup;
    public Node helpButton = null!;

    /// <summary>
    /// Handed to the pool as its data and refilled in place, so each change must be followed by
    /// setAdapter.
    /// </summary>
    public List<RankArenaModel> lstRank = [];

    bool Runs => gameStatus != STATUS_ARENA_END;

    bool IsKnockOut => gameStatus is >= STATUS_ARENA_GROUP_16 and <= STATUS_ARENA_GROUP_2;

    static UserModel User => UserModel.getInstance();

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>
    /// The cases with a pattern also check the length of the message: one that is too short matches
    /// no case and changes nothing.
    /// </summary>
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case ARENA_JOIN:
                TakeState(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case ARENA_SEARCH_BATTLE:
                PanelArenaSearch.ShowPopup();
                break;
            case ARENA_LIST_USER:
                TakeRanking(K2Socket1.parse<ProtoListUser>(data).aUser);
                break;
            case ARENA_LIST_USER_KONOCK_OUT:
                popupHistory.initData(K2Socket1.parse<ProtoListUser>(data));
                popupHistory.Node.Active = true;
                break;
            // Only the first user counts. An empty list leaves the seat and the waiting sign as
            // they are.
            case ARENA_ROOMINFOR when K2Socket1.parse<ProtoListUser>(data).aUser is [var opponent, ..]:
                mSlotEnemy.InitSlot(opponent);
                playerWait.Active = false;
                break;
            case ARENA_OUT when K2Socket1.parse<CommonVector>(data).aNumber is [var leaver, ..]:
                SomebodyLeft(leaver);
                break;
            case CHAT_TEXT when K2Socket1.parse<CommonVector>(data) is { aNumber: [var sender, var picture, ..], aString: [var name, var message, ..] }:
                TakeChat(new ChatModel { userId = sender, avatarId = (int)picture, name = name, message = message });
                break;
        }
    }

    /// <summary>
    /// Redraws the screen from gameStatus and playerStatus. All three panels go off first, so that
    /// nothing of an earlier phase remains, and one branch then turns on what it needs.
    /// </summary>
    public void initUI()
    {
        mSlotMe.initArenaMe();
        panelPoint.Active = panelTimeGroup.Active = panelNockOut.Active = false;

        // Only somebody who can be matched waits for an opponent.
        playerWait.Active = Runs && playerStatus == PLAYER_STATUS_PLAY && !mSlotEnemy.IsTaken;
        if (!Runs)
        {
            labelStart.Text = Terms.Get("Ketqua");
            panelPoint.Active = true;
        }
        else if (playerStatus != PLAYER_STATUS_CANT_PLAY && IsKnockOut)
        {
            panelNockOut.Active = true;
            labelStart.Text = Terms.Get("Dienbien");
            // In phase 2, for example, this loads "label_2" and the term "Arena_Vong2".
            boardNockout.Sprite = Util.createSprite("Images/ArenaScene/label_" + gameStatus);
            labelStage.Text = Terms.Get("Arena_Vong" + gameStatus);
        }
        else if (playerStatus != PLAYER_STATUS_CANT_PLAY)
        {
            // While timeDelay runs, OnFrame replaces this caption with the countdown.
            labelStart.Text = Terms.Get("Batdau");
            panelPoint.Active = panelTimeGroup.Active = true;
        }
        else
        {
            panelPoint.Active = true;
            labelStart.Text = Terms.Get("Dienbien");
        }

        // Comes last, because a group that is not yet active cannot be measured.
        fitTimeGroup();
    }

    /// <summary>
    /// Searches for an opponent only in the group phase and only for a player who may play. Any
    /// other press asks for the knock-out list, whose event opens popupHistory.
    /// </summary>
    public void btnStartClicked()
    {
        if (gameStatus == STATUS_ARENA_GROUP && playerStatus != PLAYER_STATUS_CANT_PLAY)
        {
            Session.ArenaSearchBattle();
            labelStart.Text = Terms.Get("Batdau");
            return;
        }

        labelStart.Text = Terms.Get(Runs ? "Dienbien" : "Ketqua");
        Session.ArenaListNockOut();
    }

    /// <summary>
    /// A player still in the knock-out first tells the server and stays here; the scene changes
    /// when ARENA_OUT comes back with the player's own id. Anybody else leaves at once.
    /// </summary>
    public void btnBackClick()
    {
        if (IsKnockOut && playerStatus == PLAYER_STATUS_PLAY)
        {
            Session.ArenaOut();
            return;
        }

        loadScene(ActionScene);
    }

    public void help() =>
        ToolTipSkill.showYourSelf(Node.Position, Terms.Get("Dautruong"), Terms.Get("Du16nguoidautruong"));

    public void ChatClick()
    {
        if (chatPopup == null)
        {
            chatPopup = PopupChat.showYourSelf(PopupChat.TAB_ROOM, true);
            return;
        }

        chatPopup.Node.Active = true;
        chatPopup.fillData(PopupChat.TAB_ROOM, true);
    }

    /// <summary>
    /// Fits at once and again a frame later, to catch sizes that settle only after this call. The
    /// routine is started only while the node is active in the tree.
    /// </summary>
    public void fitTimeGroup()
    {
        fitTimeGroupNow();
        if (Node.ActiveInTree)
            StartRoutine(NextFrame(fitTimeGroupNow));
    }

    /// <summary>Moves the time group left until it stays clear of the start button.</summary>
    public void fitTimeGroupNow()
    {
        if (panelTimeGroup == null || btnStart == null || !panelTimeGroup.ActiveInTree || !btnStart.ActiveInTree)
            return;

        // Measuring needs up-to-date rectangles, since captions and active states may have just
        // changed.
        Layouts.Force(panelTimeGroup.Parent ?? panelTimeGroup);
        if (drawnX(panelTimeGroup, out _, out var groupRight) is false || drawnX(btnStart, out var buttonLeft, out var buttonRight) is false)
            return;

        // With a button from 1000 to 1260 the clearance is 13, so the group must end by 987. If it
        // ends at 1000, it moves 13 to the left. It is never moved back to the right.
        var overlap = groupRight - (buttonLeft - ClearanceShare * (buttonRight - buttonLeft));
        if (overlap > 0)
            panelTimeGroup.Position -= new Vector2(overlap, 0);
    }

    /// <summary>
    /// The smallest and largest world x of what an object draws: the corners of its enabled, visible graphics and those of its
    /// active children. False when it draws nothing.
    /// </summary>
    public static bool drawnX(Node target, out float minX, out float maxX)
    {
        (minX, maxX) = (float.MaxValue, float.MinValue);
        foreach (var graphic in target.GetAllInChildren<Graphic>())
        {
            // Hidden or fully clear graphics would widen the range beyond what the player sees.
            if (!graphic.Enabled || !graphic.Node.ActiveInTree || graphic.Color.A <= 0)
                continue;

            var corners = graphic.Node.WorldRect;
            (minX, maxX) = (Math.Min(minX, corners.Left), Math.Max(maxX, corners.Right));
        }

        // The range starts inverted, so it stays inverted, and the result false, when no graphic
        // was counted.
        return minX <= maxX;
    }

    /// <summary>
    /// The cell binding must be in place before rows are set, so the join request, which starts the
    /// server's answers, goes out last.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        User.roomModel.currTypePlay = RoomModel.ARENA;
        verPoolGr.howToUseCellData((cell, data) => cell.Require<ItemArenaRank>().Intit((RankArenaModel)data));
        playerWait.Active = false;
        mSlotEnemy.SlotNeedHide();
        Session.ArenaJoin();
    }

    protected override void OnFrame()
    {
        if (!Runs || playerStatus != PLAYER_STATUS_PLAY)
            return;

        if (IsKnockOut)
        {
            CountDown(ref timeRemain, labelTimeNockout, EndOfCountdown);
            return;
        }

        CountDown(ref timeDelay, labelStart, Terms.Get("Batdau"));
        CountDown(ref timeRemain, labelTime, EndOfCountdown);
    }

    /// <summary>A 236 with fewer numbers than four reads 0 for the rest.</summary>
    void TakeState(List<long> numbers)
    {
        // The order is phase, player status, time left, delay. [2, 1, 90] gives phase 2, a playing
        // user, 90 left and no delay; an empty list gives the group phase without play.
        long At(int index) => index < numbers.Count ? numbers[index] : 0;
        (gameStatus, playerStatus) = ((int)At(0), (int)At(1));
        (timeRemain, timeDelay) = (At(2), At(3));
        initUI();
    }

    /// <summary>
    /// The first user is the player's own entry, and the rest are the ranking from place 1 on. With
    /// four users there are three rows, and a player who is not among them gets "4", one past the
    /// last.
    /// </summary>
    void TakeRanking(List<ProtoUser> users)
    {
        lstRank.Clear();
        if (users.Count == 0)
        {
            // Nobody ranked yet: the rows of an earlier ranking must not stay.
            verPoolGr.setAdapter(lstRank, toFirst: true);
            return;
        }

        var own = new RankArenaModel { itemId = (int)users[0].id, nameItem = users[0].name, score = (int)users[0].gold };
        for (var place = 1; place < users.Count; place++)
        {
            var user = users[place];
            lstRank.Add(new RankArenaModel { itemId = (int)user.id, stt = $"{place}", nameItem = user.name, score = (int)user.gold });
            if (user.id == User.userId)
                own.stt = $"{place}";
        }

        // Compared as int, because a row keeps its id in that width. An empty ranking passes too,
        // so a lone own entry gets "1".
        if (lstRank.TrueForAll(row => row.itemId != (int)User.userId))
            own.stt = $"{users.Count}";

        verPoolGr.setAdapter(lstRank, toFirst: true);
        myRank.Intit(own);
    }

    /// <summary>
    /// The player's own id completes btnBackClick. Any other id is taken for the opponent's, which
    /// empties the seat and brings the waiting sign back.
    /// </summary>
    void SomebodyLeft(long leaver)
    {
        if ((int)leaver == (int)User.userId)
        {
            loadScene(ActionScene);
            return;
        }

        playerWait.Active = true;
        mSlotEnemy.SlotNeedHide();
    }

    /// <summary>
    /// The message is stored even while the popup is closed; ChatClick refills the popup from
    /// scratch when it is next opened.
    /// </summary>
    void TakeChat(ChatModel chat)
    {
        chat.timeCreated = Timer.CurrentTimeSeconds;
        MiniModel.Instance.lstChatRoom.Add(chat);
        if (chatPopup != null && chatPopup.Node.Active)
            chatPopup.setAdapter(false, true);
    }

    static IEnumerable<Wait> NextFrame(Action then)
    {
        yield return Wait.NextFrame;
        then();
    }

    /// <summary>Counts a countdown down by the whole seconds since its stamp, and shows it, or its end text once it is over.</summary>
    static void CountDown(ref TimeStruct countdown, Label label, string endText)
    {
        // A finished countdown leaves its label alone, so the captions set by initUI stay.
        if (countdown <= 0)
            return;

        var elapsed = Timer.calculatingTimePass(countdown.timeNow);
        // Relies on the conversion from a number taking a new stamp; with the old one, the same
        // seconds would come off again on the next frame. 10 with 3 passed becomes 7.
        if (elapsed > 0)
            countdown = countdown.time - elapsed;

        label.Text = countdown <= 0 ? endText : Timer.calculatingTimeDisplay(countdown.time, "mm/ss");
        // A long gap can overshoot, such as 2 with 5 passed giving -3; the rest is then stored as
        // 0.
        if (countdown <= 0)
            countdown = 0;
    }
}
