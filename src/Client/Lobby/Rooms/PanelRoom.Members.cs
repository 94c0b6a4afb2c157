/*
 * Keeps the room's members, seats and chat in step with the server's messages. ProcessKEvent
 * parses the payload of an event it knows and hands it to a handler, which updates lstUser, Room
 * or readyMembers and then the seats. Seats follow the order of lstUser: a full status or another
 * member's leaving refills them all through Reseat, while a join takes the first free one.
 * Readiness is remembered by member id, so Reseat can put the marks back.
 */
using static NetConstants;

// What the server says of the room's members.
public partial class PanelRoom
{
    /// <summary>Kept by member and not by seat, since the seats shift when somebody leaves.</summary>
    readonly HashSet<long> readyMembers = [];

    /// <summary>Whether the members fight side by side, rather than against each other.</summary>
    static bool IsOneTeam => Room.currTypePlay is RoomModel.TEAM or RoomModel.BOSS or RoomModel.CARD_BATTLE;

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            // A TABLE_LEAVE that names somebody else is ignored here.
            case TABLE_LEAVE when Body().aNumber is [var leaver, ..] && leaver == User.userId:
                RemoveMemberRoom(User.userId);
                break;
            case TEAM_LEAVE when Body().aNumber is [var leaver, var host, ..]:
                // The host is stored first, since the reseating that follows draws the crown and
                // the kick buttons from hostId.
                Room.hostId = host;
                RemoveMemberRoom((int)leaver);
                break;
            case KICK_MEMBER when Body().aNumber is [var kicked, ..]:
                RemoveMemberRoom((int)kicked);
                break;
            case TEAM_STATUS:
                TakeStatus(K2Socket1.parse<ProtoTeamStatus>(data));
                break;
            case PLAYER_JOIN_TEAM:
                AddMemberRoom(K2Socket1.parse<ProtoUser>(data));
                break;
            case CHAT_TEXT when Body() is { aNumber: [var sender, var picture, ..], aString: [var name, var message, ..] }:
                TakeChat(new ChatModel { userId = sender, avatarId = (int)picture, name = name, message = message });
                break;
            case TEAM_READY when Body() is { aNumber: [1, ..], aString: [var username, ..] }:
                MarkReady(username);
                break;
        }

        // Parsed only when a case asks for it, because other events carry other message types.
        CommonVector Body() => K2Socket1.parse<CommonVector>(data);
    }

    public void AddMemberRoom(ProtoUser user)
    {
        lstUser.Add(user);
        // With the seats full, the newcomer stays in lstUser but gets neither a seat nor a place
        // in idUserMyTeam.
        if (Seats.FirstOrDefault(seat => !seat.IsTaken) is not { } free)
            return;

        if (IsOneTeam)
            Room.idUserMyTeam.Add(user.id);
        free.InitSlot(user);
    }

    public void RemoveMemberRoom(int idUser)
    {
        if (idUser == User.userId)
        {
            ReturnToLobby();
        }
        else
        {
            // Only the first of each: a list that names somebody twice still holds them once after they leave.
            if (lstUser.FindIndex(member => (int)member.id == idUser) is >= 0 and var member)
                lstUser.RemoveAt(member);
            if (Room.idUserMyTeam.FindIndex(id => (int)id == idUser) is >= 0 and var teamMate)
                Room.idUserMyTeam.RemoveAt(teamMate);
            // The current host is dropped too, so a guest who has just become host does not keep a
            // guest's ready mark.
            readyMembers.RemoveWhere(id => (int)id == idUser || id == Room.hostId);
            Reseat();
        }

        notifyChat.Active = false;
        chatPopup.OrNull()?.Node.Destroy();
    }

    void TakeStatus(ProtoTeamStatus status)
    {
        (Room.hostId, Room.currTypePlay, lstUser) = (status.hostId, status.type, status.aUser);
        Room.idUserMyTeam.Clear();
        // Members beyond the number of seats are left out. With members 7, 8 and 9, enough seats
        // and the player as 8, a one-team mode gives [7, 8, 9] and the others give [8].
        Room.idUserMyTeam.AddRange(lstUser.Take(slot.Count).Select(member => member.id).Where(id => IsOneTeam || id == User.userId));
        Reseat();
    }

    void Reseat()
    {
        foreach (var (index, seat) in Seats.Index())
        {
            // Emptying comes first, so a seat past the end of the list does not keep its former
            // member.
            seat.SlotNeedHide();
            if (index >= lstUser.Count)
                continue;

            seat.InitSlot(lstUser[index]);
            if (readyMembers.Contains(seat.slotId))
                seat.Ready();
        }
    }

    void MarkReady(string username)
    {
        if (lstUser.Find(member => member.username == username) is not { } ready)
            return;

        // Remembered even when the member has no seat yet; Reseat shows the mark later.
        readyMembers.Add(ready.id);
        SeatOf(ready.id)?.Ready();
        // Only the player's own readiness raises the flag, and somebody else's message cannot
        // lower it.
        flagReady |= ready.id == User.userId;
    }

    void TakeChat(ChatModel chat)
    {
        chat.timeCreated = Timer.CurrentTimeSeconds;
        MiniModel.Instance.lstChatRoom.Add(chat);
        // An open popup shows the message itself, so no badge is lit.
        if (chatPopup != null && chatPopup.Node.Active)
        {
            chatPopup.setAdapter(false, true);
            return;
        }

        notifyChat.Active = true;
        if (Room.currTypePlay != RoomModel.TEAM)
            SeatOf(chat.userId)?.notifyChat.Active = true;
    }
}
