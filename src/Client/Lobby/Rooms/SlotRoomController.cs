/// <summary>One seat of a room or of the arena.</summary>
public partial class SlotRoomController : Component
{
    const long Nobody = -1;
    const float ChatBadgeSeconds = 8;

    public long slotId = Nobody;
    public bool readyPlay;
    public float timeShownotifyChat;

    public Node addBtn = null!;
    public Node ready = null!;
    public Label nameUser = null!;
    public Label level_txt = null!;
    public Node notifyChat = null!;
    public Node icon_Master = null!;
    public Image rankIcon = null!;
    public CanvasAvatarUI avatarUI = null!;

    /// <summary>Shown to the host on the other members' seats.</summary>
    public Node? kickBtn;

    // Whether the room shows a seat's member when the seat is clicked; the boss room does not.
    [Cloned]
    bool showsMember;

    public bool IsTaken => avatarUI.Node.Active;

    public void InitSlot(ProtoUser data)
    {
        var room = UserModel.getInstance().roomModel;
        data.lvl = Math.Max(1, data.lvl);
        Seat(data.id, data.name, data.lvl, data.rank, data.avatar);

        var isHostSeat = data.id == room.hostId;
        icon_Master.Active = isHostSeat;
        readyPlay |= isHostSeat && room.isHost();
        kickBtn?.Active = room.isHost() && !isHostSeat;
    }

    public void initArenaMe()
    {
        var user = UserModel.getInstance();
        Seat(1, user.userName, user.mLevel.currLevel, user.rank, user.mAvatar.arrAvatar);
    }

    public void SlotNeedHide()
    {
        slotId = Nobody;
        readyPlay = false;
        addBtn.Active = true;
        foreach (var part in (Node?[])[nameUser.Node.Parent, avatarUI.Node, rankIcon.Node, icon_Master, ready, kickBtn])
            part?.Active = false;

        // An empty seat has nobody to show, its invite button is what it offers; a taken one takes a click where the room
        // shows its member.
        Node.Get<Button>()?.Interactable = false;
    }

    public void Ready() => ready.Active = readyPlay = true;

    protected override void OnFrame()
    {
        timeShownotifyChat = notifyChat.Active ? timeShownotifyChat + Time.Delta : 0;
        if (timeShownotifyChat >= ChatBadgeSeconds)
            (notifyChat.Active, timeShownotifyChat) = (false, 0);
    }

    void Seat(long id, string name, int level, long rank, List<int> worn)
    {
        slotId = id;
        addBtn.Active = false;
        nameUser.Node.Parent!.Active = true;
        nameUser.Text = RichText.Escape(name);
        level_txt.Text = $"{level}";
        RankBadge.Show(rankIcon, rank);
        if (worn.Count == 0)
            return;

        avatarUI.Node.Active = true;
        avatarUI.initAvatar(worn);
        Node.Get<Button>()?.Interactable = showsMember;
    }
}
