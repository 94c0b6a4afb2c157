namespace Zelk.LocalServer;

/// <summary>What the members of a room do between battles, and the end of those who never come back.</summary>
public sealed class RoomLife(Rooms rooms, Battles battles, Presence presence, TimeProvider clock) : Feature
{
    /// <summary>How long a seat is kept for a member who is neither connected nor in a battle.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(60);

    Dictionary<long, DateTimeOffset> absentSince = [];

    public override void Step()
    {
        var now = clock.GetUtcNow();
        absentSince = rooms.All.SelectMany(room => room.Members)
            .Where(member => !presence.IsOnline(member) && !battles.IsPlaying(member))
            .ToDictionary(member => member, member => absentSince.GetValueOrDefault(member, now));

        foreach (var (member, since) in absentSince)
        {
            if (now - since >= Grace)
                rooms.Leave(member);
        }
    }

    /// <summary>Asked on every entry to the room's scene, where a guest starts as not ready.</summary>
    [Serves(NetConstants.TEAM_STATUS)]
    void TellStatus(Request request)
    {
        if (RoomOrLobby(request) is not { } room)
            return;

        room.Ready.Remove(request.Player.Id);
        request.Reply(rooms.Status(room));
        room.Mode.Welcome(room, request);
        foreach (var member in room.Members.Where(member => member != room.HostId && room.Ready.Contains(member)))
            request.Push(NetConstants.TEAM_READY, ReadyMark(member));
    }

    [Serves(NetConstants.TEAM_READY)]
    void BecomeReady(Request request)
    {
        if (RoomOrLobby(request) is not { } room)
            return;

        room.Ready.Add(request.Player.Id);
        presence.Push(room.Members, NetConstants.TEAM_READY, ReadyMark(request.Player.Id));
    }

    [Serves(NetConstants.TEAM_LEAVE)]
    void Leave(Request request)
    {
        rooms.Leave(request.Player.Id);
        request.Reply(request.Player.Id, 0);
    }

    [Serves(NetConstants.KICK_MEMBER)]
    void Kick(Request request)
    {
        var (room, member) = (rooms.HostedBy(request.Player), request.Number(0));
        if (member == room.HostId || !room.Members.Contains(member))
            throw new Refusal(Refusal.Invalid);

        rooms.CancelSearch(room);
        presence.Push(room.Members, NetConstants.KICK_MEMBER, Vector.Of(member));
        room.Members.Remove(member);
        room.Ready.Remove(member);
    }

    [Serves(NetConstants.CHOSSE_MAP_STATUS)]
    void ChooseMap(Request request)
    {
        var room = rooms.HostedBy(request.Player);
        room.MapId = request.Number(0, 0, BattleMap.VersusMaps);
        presence.Push(room.Members, NetConstants.CHOSSE_MAP_STATUS, Vector.Of(room.MapId));
    }

    /// <summary>The caller's room. A client that still shows one that it has lost is sent back to the lobby.</summary>
    Room? RoomOrLobby(Request request)
    {
        var room = rooms.Of(request.Player.Id);
        if (room == null)
            request.Push(NetConstants.TABLE_LEAVE, Vector.Of(request.Player.Id));

        return room;
    }

    static CommonVector ReadyMark(long member) => Vector.Of(1).With(Profiles.Handle(member));
}
