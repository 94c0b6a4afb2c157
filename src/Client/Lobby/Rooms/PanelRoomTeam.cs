using Port.UI;
using static NetConstants;

/// <summary>The room of ranked and training battles, with a card of one member's record. The newer modes restyle it.</summary>
public partial class PanelRoomTeam : PanelRoom
{
    const int WinStreakIndex = 2;
    const int FirstNamedRank = 2;

    public Label txt_Play = null!;
    public Node notifyTrain = null!;

    public Node panelWinLose = null!;
    public Label win_txt = null!;
    public Label lose_txt = null!;
    public Label trophy_txt = null!;
    public Label nameInfo_txt = null!;
    public Label percent_win_txt = null!;
    public Label labelPercentWin = null!;
    public Label m_TxtWinConsMe = null!;
    public Label m_TxtWinConsOther = null!;
    public Image icon_rank = null!;

    public override void SetupUI()
    {
        base.SetupUI();
        if (Room.currTypePlay is RoomModel.TEAM or RoomModel.CARD_BATTLE or RoomModel.TRAIN)
            notifyTrain.Active = Room.currTypePlay == RoomModel.TRAIN;

        PartyRoom.Setup(this);
        LoanUi.Room(this);
        NoelUi.Room(this);
    }

    public void SlotClick(int Index)
    {
        if (SeatAt(Index).IsTaken)
            SetInfoRank(SeatAt(Index).slotId);
    }

    public void SetInfoRank(long idUser)
    {
        panelWinLose.Active = m_TxtWinConsOther.Node.Parent!.Active = false;
        if (lstUser.Find(member => member.id == idUser) is not { } user)
            return;

        var (wins, losses) = (user.winRate.ElementAtOrDefault(0), user.winRate.ElementAtOrDefault(1));
        var streak = user.infor.ElementAtOrDefault(WinStreakIndex);
        if (idUser == User.userId)
            ShowOwnRecord(wins, losses, streak);
        else
            ShowOthersRecord(wins, streak);

        trophy_txt.Text = $"{user.trophy}";
        nameInfo_txt.Text = user.rank < FirstNamedRank ? Terms.Get("Chuacohang") : Util.getRankName((int)user.rank);
        icon_rank.Sprite = Util.createSpriteRank((int)user.rank, false);
        icon_rank.Node.Active = true;
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        switch (eventId)
        {
            // One who has been put out is on the way to the lobby, where a tower status would open a new tower room.
            case TEAM_LEAVE or KICK_MEMBER or PLAYER_JOIN_TEAM when PartyRoom.Is && !NamesMe(eventId, data):
                Session.TowerStatus();
                break;
            case TOWER_STATUS:
                PartyRoom.Status(data);
                break;
            case TOWER_FLOORS:
                TowerPick.Show(data);
                break;
            case TOWER_TOP:
                TowerTop.Show(data);
                break;
            case TRAINING_DAMAGE:
                TrainRoom.Take(data);
                break;
            case LOAN_STATUS:
                LoanEquip.Take(data);
                break;
        }

        // A leave can pass the crown, and the new host's button must say so before the next status; the card waits for that.
        if (eventId is TEAM_STATUS or TEAM_LEAVE or KICK_MEMBER)
            ShowRole(withCard: eventId == TEAM_STATUS);
    }

    static bool NamesMe(int eventId, byte[]? data) =>
        eventId != PLAYER_JOIN_TEAM && K2Socket1.parse<CommonVector>(data).aNumber is [var member, ..] && member == User.userId;

    void ShowRole(bool withCard)
    {
        if (NoelUi.Is)
        {
            NoelUi.Status34(txt_Play);
        }
        else if (PartyRoom.Is && withCard)
        {
            PartyRoom.Status34(txt_Play);
        }
        else if (PartyRoom.Is)
        {
            // A leave or a kick has asked for the tower's status already, on its way in.
            PartyRoom.ShowRole(txt_Play);
        }
        else if (Room.currTypePlay is RoomModel.TEAM or RoomModel.TRAIN or RoomModel.CARD_BATTLE)
        {
            // The host's card is the first seat's; a guest is shown the second seat's.
            if (withCard)
                SlotClick(Room.isHost() ? 0 : 1);
            txt_Play.Text = Terms.Get(Room.isHost() ? "Batdau" : "Sansang");
        }
    }

    void ShowOwnRecord(long wins, long losses, long streak)
    {
        panelWinLose.Active = true;
        (win_txt.Text, lose_txt.Text, m_TxtWinConsMe.Text) = ($"{wins}", $"{losses}", $"{streak}");
        labelPercentWin.Text = Terms.Get("Tylethang");
        percent_win_txt.Text = wins <= 0 ? "0%" : FormattableString.Invariant($"{(float)wins / (wins + losses) * 100:.0}%");
    }

    void ShowOthersRecord(long wins, long streak)
    {
        m_TxtWinConsOther.Node.Parent!.Active = true;
        labelPercentWin.Text = Terms.Get("Sotranthang");
        (percent_win_txt.Text, m_TxtWinConsOther.Text) = ($"{wins}", $"{streak}");
    }
}
