/*
 * Keeps open invitations as player ids in each room's Invited set. Invite checks that the friend
 * is free to come, adds the id and pushes a message that carries the room's id as teamId. Accept
 * and Decline both find the room through Inviting, which needs the room id in the request and the
 * caller's id in the set to agree, and take the id out again once the answer goes through.
 */
namespace Zelk.LocalServer;

/// <summary>The only way into somebody else's room: its host invites a friend, who accepts or refuses.</summary>
public sealed class Invitations(Rooms rooms, Battles battles, Store store, Profiles profiles, Presence presence) : Feature
{
    static readonly Phrase Sent = new("Đã gửi lời mời", "Invitation sent", "邀请已发送");
    static readonly Phrase Full = new("Phòng đã đầy", "The room is full", "房间已满");

    [Serves(NetConstants.FRIEND_INVITE)]
    void Invite(Request request)
    {
        var room = rooms.HostedBy(request.Player);
        var friend = request.Number(0);
        if (!request.Player.Friends.Contains(friend))
            throw new Refusal("Chỉ mời được bạn bè", "Only friends can be invited", "只能邀请好友");
        if (room.IsFull)
            throw new Refusal(Full);
        // A friend with no room, or with an idle solo room, counts as free; one in any other type
        // of room, or whose room is searching, is busy.
        if (battles.IsPlaying(friend) || rooms.Of(friend) is { Mode.Type: not RoomType.Solo } or { SearchingSince: not null })
            throw new Refusal("Bạn ấy đang bận", "Your friend is busy", "好友正忙");
        if (!presence.IsOnline(friend))
            throw new Refusal("Bạn ấy không trực tuyến", "Your friend is offline", "好友不在线");

        room.Mode.Invite(room, request.Player);

        // Comes after the mode's own step, so that an exception there leaves no open invitation.
        room.Invited.Add(friend);
        var invitation = new ProtoInviteBattle { userId = request.Player.Id, name = request.Player.Name, teamId = room.Id };
        presence.Push(friend, NetConstants.INVITE_BATTLE, invitation);
        request.Toast(Sent);
    }

    [Serves(NetConstants.TEAM_JOIN)]
    void Accept(Request request)
    {
        var player = request.Player;
        var room = Inviting(request) ?? throw new Refusal("Lời mời đã hết hạn", "The invitation has expired", "邀请已过期");
        if (room.IsFull)
            throw new Refusal(Full);
        if (room.SearchingSince != null || room.Members.Any(battles.IsPlaying))
            throw new Refusal("Phòng đã vào trận", "The room has gone into battle", "房间已开始战斗");

        // The mode's check comes before Leave, so that if it throws the player keeps the old seat
        // and the invitation.
        var host = store.Get<PlayerRecord>(room.HostId);
        room.Mode.Admit(room, host);
        rooms.Leave(player.Id);
        // Pushed before the player is added to Members, so it reaches only those already seated.
        // The player gets the full status instead, which has to be built after the Add to include
        // them.
        presence.Push(room.Members, NetConstants.PLAYER_JOIN_TEAM, profiles.Public(player));
        room.Invited.Remove(player.Id);
        room.Members.Add(player.Id);
        request.Reply(rooms.Status(room));
        room.Mode.Joined(room, host, request);
    }

    [Serves(NetConstants.CANCLE_JOIN_TEAM)]
    void Decline(Request request)
    {
        // Answered before the lookup, so that declining an invitation that no longer stands still
        // gets its reply.
        request.Reply();
        if (Inviting(request) is not { } room)
            return;

        room.Invited.Remove(request.Player.Id);
        var name = request.Player.Name;
        var news = new Phrase($"{name} đã từ chối lời mời", $"{name} declined the invitation", $"{name}拒绝了邀请");
        presence.Push(room.HostId, NetConstants.TOAST_MSG, Vector.Of(news.In(store.Get<PlayerRecord>(room.HostId).Language)));
    }

    Room? Inviting(Request request) =>
        rooms.All.FirstOrDefault(room => room.Id == request.Number(0) && room.Invited.Contains(request.Player.Id));
}
