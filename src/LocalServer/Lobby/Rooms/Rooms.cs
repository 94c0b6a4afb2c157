namespace Zelk.LocalServer;

/// <summary>Who is in which room.</summary>
public sealed partial class Rooms(Store store, Presence presence, Profiles profiles, Features features) : Feature
{
    readonly List<Room> rooms = [];
    int lastId;

    public IReadOnlyList<Room> All => rooms;

    public Room? Of(long playerId) => rooms.Find(room => room.Members.Contains(playerId));

    /// <summary>The room of which this player is the host. Refuses anybody else.</summary>
    public Room HostedBy(PlayerRecord player) => rooms.Find(room => room.HostId == player.Id)
        ?? throw new Refusal("Bạn không phải chủ phòng", "You are not the host", "你不是房主");

    /// <summary>Makes a room with this host, who leaves any other. Refuses a type that no mode claims.</summary>
    public Room Open(RoomType type, PlayerRecord host)
    {
        var mode = features.All.OfType<BattleMode>().FirstOrDefault(mode => mode.Type == type);
        if (mode == null || !host.HasCharacter)
            throw new Refusal("Chế độ này chưa mở", "This mode is not open yet", "该模式尚未开放");

        mode.Admit(host);
        Leave(host.Id);
        rooms.Add(new Room(++lastId, mode, host.Id));
        return rooms[^1];
    }

    /// <summary>Takes a player out of their room, if any, and tells those who stay who the host is now.</summary>
    public void Leave(long playerId)
    {
        if (Of(playerId) is not { } room)
            return;

        room.Members.Remove(playerId);
        room.Ready.Remove(playerId);
        CancelSearch(room);
        if (room.Members.Count == 0)
        {
            rooms.Remove(room);
            return;
        }

        if (room.HostId == playerId)
            room.HostId = room.Members[0];

        presence.Push(room.Members, NetConstants.TEAM_LEAVE, Vector.Of(playerId, room.HostId));
    }

    public void CancelSearch(Room room)
    {
        if (room.SearchingSince == null)
            return;

        // A solo search panel has no other way to close, so even a player who has lost the connection must hear of it.
        room.SearchingSince = null;
        room.Members.ForEach(member => presence.PushWhenOnline(member, NetConstants.CANCLE_GAME));
    }

    public ProtoTeamStatus Status(Room room)
    {
        var status = new ProtoTeamStatus { type = (int)room.Mode.Type, id = room.Id, hostId = room.HostId, curMap = room.MapId };
        status.aUser.AddRange(room.Members.Select(member => profiles.Public(store.Get<PlayerRecord>(member))));
        return status;
    }

    public override void OnLogin(Request request) => Leave(request.Player.Id);

    [Serves(NetConstants.TEAM_CREATE)]
    void Create(Request request)
    {
        var room = Open((RoomType)request.Number(0), request.Player);
        request.Reply(Status(room));
        room.Mode.Welcome(room, request);
    }
}
