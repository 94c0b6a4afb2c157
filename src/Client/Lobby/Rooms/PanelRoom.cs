/*
 * Holds what rooms have in common: the seats, the member list, the player's readiness and the chat
 * popup. OnCreate clears the team and chat lists kept in shared models and asks the server for the
 * team's status; ProcessKEvent takes the answer and fills the seats. While the player is a guest,
 * OnFrame reports readiness by itself until flagReady is raised. Closing the room or being removed
 * from it ends in ReturnToLobby, which resets the room type before loading the lobby.
 */
using Port.UI;

/// <summary>A room before a battle: its seats, the host's start, the guests' readiness, its chat and the way out.</summary>
public partial class PanelRoom : GameStateListener
{
    const float ReadyInterval = 1;

    public Label labelRoom = null!;
    public List<Node> slot = [];
    public List<ProtoUser> lstUser = [];
    /// <summary>
    /// Seconds gathered since the last automatic teamReady.
    /// </summary>
    public float timeReady;
    public bool flagReady;
    public Node notifyChat = null!;
    public Node equipBtn = null!;
    public PopupChat? chatPopup;

    protected static UserModel User => UserModel.getInstance();

    protected static RoomModel Room => User.roomModel;

    protected static K2Socket1 Session => Game.GetInstance().session;

    IEnumerable<SlotRoomController> Seats => slot.Select(seat => seat.Require<SlotRoomController>());

    /// <summary>Says whether the player is the host, and tells one who is not.</summary>
    public static bool RequireHost()
    {
        if (!Room.isHost())
            Util.ShowToast(Terms.Get("Bankhongphaichuphong"), 2);

        return Room.isHost();
    }

    public virtual void SetupUI() => equipBtn.Active = Room.currTypePlay == RoomModel.TEAM;

    public virtual void FriendClick()
    {
        if (!RequireHost())
            return;

        var friends = Util.OpenPopup<FriendController>(GameSelectScene.FriendsTemplate);
        friends.Init();
        friends.HideTab(1);
        PartyRoom.FriendList(friends.Node);
        NoelUi.FriendList(friends.Node);
    }

    public void InviteClick()
    {
        if (RequireHost())
            Util.OpenPopup(PopupInviteBattle.TemplatePath);
    }

    /// <summary>
    /// One button serves both roles: the host starts the search, a guest reports ready. Once
    /// flagReady is set, a guest's press sends nothing.
    /// </summary>
    public void startGame()
    {
        if (Room.isHost())
            Session.matchSearch(-1);
        else if (!flagReady)
            Session.teamReady();
    }

    public void close()
    {
        if (PanelSearching.Exists)
            return;

        // The server is told, but its reply is not awaited before the local room state is reset.
        Session.LeaveTeam();
        User.mMapBossStatus.currentMode = 1;
        ReturnToLobby();
    }

    /// <summary>
    /// Takes the index of a seat, while the server is sent the id of the member sitting there.
    /// </summary>
    public void KickMember(int idSlot)
    {
        var seat = SeatAt(idSlot);

        // The seats may shift while the question is open.
        var member = seat.slotId;
        var question = Terms.Get("Banmuonduoi") + seat.nameUser.Text + Terms.Get("Khoiphong");
        Util.ShowConfirm(question, new CallFunc(() => Session.KickMember(member)), null, "Đồng ý", "Hủy");
    }

    public void ChatClick()
    {
        // Opening the chat counts as reading it, so the badges go out on the seats as well as on
        // the chat button.
        foreach (var seat in Seats)
            seat.notifyChat.Active = false;

        notifyChat.Active = false;
        if (chatPopup == null)
        {
            chatPopup = PopupChat.showYourSelf(PopupChat.TAB_ROOM, true);
            return;
        }

        chatPopup.Node.Active = true;
        chatPopup.fillData(PopupChat.TAB_ROOM, true);
    }

    public void EquipClick() => PopupChooseEquip.ShowYourself();

    public void showEquip() => Util.OpenPopup(PopupEquipController.TemplatePath);

    public void viewRankDetail() => PopupRankDetail.showYourSelf();

    protected SlotRoomController SeatAt(int index) => slot[index].Require<SlotRoomController>();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupUI();
        // ReadyByItself sends nothing while this list is empty, so no readiness goes out until
        // members have been put in again.
        Room.idUserMyTeam.Clear();
        Session.getTeamStatus();
        labelRoom.Text = Room.getTitle();
        MiniModel.Instance.lstChatRoom.Clear();
    }

    protected override void OnFrame()
    {
        if (!Room.isHost() && !flagReady)
            ReadyByItself();

        if (!User.updateAvatar)
            return;

        // Lowered at once, so one change of avatar redraws the figure once and not on each frame.
        User.updateAvatar = false;
        SeatOf(User.userId)?.avatarUI.initAvatar(User.mAvatar.arrAvatar);
    }

    /// <summary>
    /// Null when the member has no seat, as when lstUser is longer than the row of seats.
    /// </summary>
    SlotRoomController? SeatOf(long userId) => Seats.FirstOrDefault(seat => seat.slotId == userId);

    void ReadyByItself()
    {
        timeReady += Time.Delta;
        // The time keeps growing while the team is empty: if members arrive after 2.5 seconds,
        // readiness goes out on the next frame, and then about once a second until the server
        // confirms it.
        if (timeReady < ReadyInterval || Room.idUserMyTeam.Count == 0)
            return;

        timeReady = 0;
        Session.teamReady();
    }

    void ReturnToLobby()
    {
        Room.currTypePlay = RoomModel.NONE;
        Room.idUserMyTeam.Clear();
        loadScene(GameSelectScene.SceneName);
    }
}
