/// <summary>
/// The missions popup: the day's missions with their claims, the rewards for inviting friends and the seven-day gifts. It
/// keeps the lobby's missions dot lit while a finished mission waits to be claimed.
/// </summary>
public partial class MissionControl : GameStateListener
{
    public const string TemplatePath = "Prefabs/MissionScene/PopupMission";
    public const int TYPE_MISSION = 0;
    public const int TYPE_INVITE_FB = 1;
    public const int TYPE_LOGIN_7 = 2;

    /// <summary>
    /// Each mission begins with id, type, status, current value and required value, in that order;
    /// whatever follows is its reward list.
    /// </summary>
    const int HeaderValues = 5;
    /// <summary>
    /// This value closes one mission's numbers in the reply, so it cannot occur as a value inside a
    /// mission.
    /// </summary>
    const long ListEnd = -2;
    /// <summary>
    /// Invitation and gift rows take this fixed size, while mission rows are measured one by one.
    /// </summary>
    static readonly Vector2 RowSize = new(ItemMissionControl.Width, ItemMissionControl.Height);

    public VerticalPoolGroup layoutRect = null!;
    public Node tabGroup = null!;
    public Node content = null!;
    /// <summary>
    /// The lists hold plain objects because one pool shows all three kinds of row; KindOf and Fill
    /// tell them apart by their type.
    /// </summary>
    public List<object> lstMission = [];
    public List<object> lstInviteFB = [];
    /// <summary>
    /// It stays -1 until OnStart chooses the first tab. Replies compare it with their own tab, so
    /// data that arrives for another tab is stored without being drawn.
    /// </summary>
    public int currTabId = -1;
    /// <summary>
    /// Counts the missions whose status is exactly COMPLETE. OnFrame turns it into the lobby dot,
    /// so any change to a mission's status must bring it up to date.
    /// </summary>
    public int numbComplete;
    public ItemMissionControl m_PreItemMission = null!;

    List<object> lstGift7Day = [];

    static K2Socket1 Session => Game.GetInstance().session;

    IEnumerable<TabButton> Tabs => tabGroup.GetAllInChildren<TabButton>(includeHidden: true);

    public static MissionControl showYourSelf() => Util.OpenPopup<MissionControl>(TemplatePath);

    /// <summary>
    /// Missions are requested again on each visit, invitations are requested while their list is
    /// empty and afterwards shown from memory, and the gifts come from DatabaseModel without a
    /// request. The id must be a boxed int, or the cast throws.
    /// </summary>
    public void TabOnClick(object id)
    {
        currTabId = (int)id;
        foreach (var tab in Tabs)
        {
            if (tab.id == currTabId)
                tab.TabShowImage();
            else
                tab.TabHideImage();
        }

        switch (currTabId)
        {
            case TYPE_MISSION:
                Session.GetInfoMission();
                break;
            // This guarded case must stay above the plain one for the same tab, which takes over
            // once the list has entries.
            case TYPE_INVITE_FB when lstInviteFB.Count == 0:
                Session.GetStatusInviteFB();
                break;
            case TYPE_INVITE_FB:
                layoutRect.setAdapter(lstInviteFB, toFirst: true);
                break;
            case TYPE_LOGIN_7:
                lstGift7Day = DatabaseModel.getInstance().getGift7Days();
                layoutRect.setAdapter(lstGift7Day, toFirst: true);
                break;
        }
    }

    public void CloseOnClick() => StartRoutine(PopupHide());

    public IEnumerable<Wait> PopupShow()
    {
        yield return Wait.Seconds(0.001f);
        Util.MoveGameObject(content, 0, 0, Util.PopupSeconds, Ease.BackOut);
    }

    public IEnumerable<Wait> PopupHide()
    {
        Util.MoveGameObject(content, 0, -Look.OffScreen, Util.PopupSeconds, Ease.BackIn);
        // The popup lives on for the length of the slide, since destroying it at once would cut
        // the movement short.
        yield return Wait.Seconds(Util.PopupSeconds);
        Node.Destroy();
    }

    /// <summary>
    /// Gives null when no entry has the id; TakeInvitations uses that to tell a new entry from a
    /// known one.
    /// </summary>
    public ItemInviteFBModel? getItemInviteById(int id) => lstInviteFB.Cast<ItemInviteFBModel>().FirstOrDefault(entry => entry.id == id);

    /// <summary>Reads the mission list. The five values that head each mission are read on every tab, and the list drawn on the first.</summary>
    public void ParseDataMission(List<long> numbers, List<string> strings)
    {
        // The list and the count are rebuilt from nothing, so a mission missing from the reply
        // disappears and no longer counts.
        lstMission.Clear();
        numbComplete = 0;
        var piece = new List<long>();
        // One more end mark is appended so that the last mission is closed even when the reply
        // lacks a final mark. For example 7, 0, 0, 2, 5, -2, 9, 0, 1, 3, 3 gives mission 7 at 2/5
        // and mission 9 complete at 3/3. If the reply does end in -2, the extra mark closes an
        // empty piece, which is dropped.
        foreach (var value in numbers.Append(ListEnd))
        {
            if (value != ListEnd)
            {
                piece.Add(value);
                continue;
            }

            // A piece with fewer than five values is skipped, which also keeps the fixed indexes
            // below in range. Exactly five values mean a mission with an empty reward list.
            if (piece.Count >= HeaderValues)
            {
                var mission = new MissionModel
                {
                    id = (int)piece[0],
                    type = (int)piece[1],
                    status = (int)piece[2],
                    currValue = (int)piece[3],
                    requireValue = (int)piece[4],
                    lstReward = RewardModel.parseListReward(piece[HeaderValues..], preview: true),
                };
                // The count of missions accepted so far is this mission's index among the texts,
                // so this must run before the mission is added. A missing text becomes an empty
                // one, which hides the description in the row.
                mission.descr = lstMission.Count < strings.Count ? strings[lstMission.Count] : "";
                numbComplete += mission.status == ItemMissionControl.COMPLETE ? 1 : 0;
                lstMission.Add(mission);
            }

            // The piece is reused for the next mission; the range above copied the reward numbers
            // into a list of their own.
            piece.Clear();
        }

        if (currTabId == TYPE_MISSION)
            layoutRect.setAdapter(lstMission, toFirst: true);
    }

    public void InviteClick(ItemInviteFBModel row) => Util.ShowToast(Terms.Get("Nhiemvu_Khongmangxahoi"), Toast.LONG_TIME);

    public void ReceiveGiftClick(ItemGift7DayModel row) => Util.ShowToast(Terms.Get("Nhiemvu_Quaquathu"), Toast.LONG_TIME);

    /// <summary>
    /// Each reply is decoded into the container that its event uses and handed on; events not
    /// listed here are ignored.
    /// </summary>
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case NetConstants.MISSION_STATUS:
                var list = K2Socket1.parse<CommonVector>(data);
                ParseDataMission(list.aNumber, list.aString);
                break;
            case NetConstants.RECIEVE_MISSION:
                TakeClaim(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case NetConstants.STATUS_INVITE_FB:
                TakeInvitations(K2Socket1.parse<ListCommonVector>(data).aVector);
                break;
            case NetConstants.RECEIVE_REWARD_INVITE:
                // The whole number list is rewards here, unlike a mission claim, which starts with
                // the mission's id. As it is not a preview, showing it also grants the rewards.
                PopupGift.ShowPopupReward(K2Socket1.parse<CommonVector>(data).aNumber, preview: false, needEffect: false);
                break;
        }
    }

    protected override void OnStart()
    {
        // The cell follows the row that it shows, not the tab: a tab's list arrives after the tab is chosen, and a scroll in
        // between still shows the last tab's rows.
        layoutRect.howToUseCellPrefab(index => layoutRect.getCellPrefab(Math.Clamp(KindOf(layoutRect.getCellData(index)), 0, layoutRect.m_CellPrefabs.Length - 1)));
        // A mission row is as tall as its texts and rewards make it, so each one is measured
        // through the hidden row.
        layoutRect.howToUseCellSize(index => layoutRect.getCellData(index) is MissionModel mission ? Measure(mission) : RowSize);
        layoutRect.howToUseCellData(Fill);
        foreach (var tab in Tabs)
        {
            // The id is copied into a local so that the callback keeps the value that the tab has
            // now.
            var id = tab.id;
            tab.onClick = new CallFunc(() => TabOnClick(id));
            // A tab may have no label, hence the null check. The seven-day tab keeps the text that
            // its layout gave it.
            tab.lable?.Text = id switch { TYPE_MISSION => Terms.Get("hangngay"), TYPE_INVITE_FB => Terms.Get("moibanbeFB"), _ => tab.lable.Text };
        }

        UserModel.getInstance().friendUser.GetListFriendInvite();
        // The pool's three callbacks are set above before any tab is chosen, because setAdapter
        // needs them to build its cells.
        TabOnClick(TYPE_MISSION);
        StartRoutine(PopupShow());
    }

    /// <summary>
    /// The dot is set anew each frame from the count, so the code that changes numbComplete need
    /// not touch the dot itself.
    /// </summary>
    protected override void OnFrame() => UserModel.getInstance().mNotify.SetStatusNotify(UserNotifyModel.NHIEMVU, numbComplete > 0);

    /// <summary>
    /// The result is used as an index into the pool's prefabs, so it must agree with the order in
    /// Layout. Anything that is neither an invitation nor a gift counts as a mission.
    /// </summary>
    static int KindOf(object row) => row switch
    {
        ItemInviteFBModel => TYPE_INVITE_FB,
        ItemGift7DayModel => TYPE_LOGIN_7,
        _ => TYPE_MISSION,
    };

    /// <summary>
    /// The order matters: the size is read after the ruler row has been filled with this mission,
    /// since the row still holds the last one measured.
    /// </summary>
    Vector2 Measure(MissionModel mission)
    {
        Show(m_PreItemMission, mission);
        return m_PreItemMission.contentSize;
    }

    /// <summary>
    /// The cell must come from the prefab that KindOf chose for the same data, or Require would not
    /// find its component. The callbacks are replaced on each fill because a pooled cell may have
    /// served another entry before.
    /// </summary>
    void Fill(Node cell, object data)
    {
        switch (data)
        {
            case MissionModel mission:
                Show(cell.Require<ItemMissionControl>(), mission);
                break;
            case ItemInviteFBModel invitation:
                var row = cell.Require<ItemInviteFB>();
                row.InitData(invitation);
                row.inviteCB = new CallFunc(() => InviteClick(invitation));
                break;
            case ItemGift7DayModel gift:
                var day = cell.Require<ItemGift7Day>();
                day.InitData(gift);
                day.receiveCB = new CallFunc(() => ReceiveGiftClick(gift));
                break;
        }
    }

    /// <summary>
    /// ParseDataMission leaves nameAchive empty, so its rows hide the title and RecieveClick sends
    /// ReceiveMission for them.
    /// </summary>
    static void Show(ItemMissionControl row, MissionModel mission) => row.initItem(
        mission.id, mission.nameAchive, mission.descr, mission.status, mission.type, mission.currValue, mission.requireValue, mission.lstReward);

    // A claimed mission no longer waits, so the count is taken again from what still does.
    void TakeClaim(List<long> numbers)
    {
        // The first number is the claimed mission's id and the rest are its rewards, so the reply
        // must hold at least one number. An unknown id changes no status, yet its rewards are
        // still shown.
        if (lstMission.Cast<MissionModel>().FirstOrDefault(mission => mission.id == numbers[0]) is { } claimed)
        {
            claimed.status = ItemMissionControl.RECIEVED;
            if (currTabId == TYPE_MISSION)
                layoutRect.setAdapter(lstMission, toFirst: true);
        }

        // Counting afresh rather than subtracting one keeps the number right when the claimed
        // mission was COMPLETE_NOT_NOTIFY or is not in the list.
        numbComplete = lstMission.Cast<MissionModel>().Count(mission => mission.status == ItemMissionControl.COMPLETE);
        PopupGift.ShowPopupReward(numbers[1..], preview: false, needEffect: false);
    }

    void TakeInvitations(List<CommonVector> entries)
    {
        // This is taken before the loop, since the loop itself fills the list. The first reply may
        // add entries; later ones update the entries already known and pass over the rest.
        var fresh = lstInviteFB.Count == 0;
        // An entry needs id, status, current and greatest number; numbers from the fifth on are
        // the bonus, which is empty when there are exactly four.
        foreach (var entry in entries.Where(entry => entry.aNumber.Count >= 4))
        {
            var numbers = entry.aNumber;
            var known = getItemInviteById((int)numbers[0]);
            if (known == null && !fresh)
                continue;

            var row = known ?? new ItemInviteFBModel { id = (int)numbers[0] };
            (row.status, row.currNum, row.maxNum, row.bonus, row.desc) =
                ((int)numbers[1], numbers[2], numbers[3], numbers[4..], entry.aString.FirstOrDefault() ?? "");
            // A known row was changed in place, so adding it would show it twice. An id repeated
            // within the first reply likewise updates the row added a moment before.
            if (known == null)
                lstInviteFB.Add(row);
        }

        // The list is sent to its top on the first fill; a later update does not ask for that, as
        // the player may have scrolled.
        if (currTabId == TYPE_INVITE_FB)
            layoutRect.setAdapter(lstInviteFB, toFirst: fresh);
    }
}
