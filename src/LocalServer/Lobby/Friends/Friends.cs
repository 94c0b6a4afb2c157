namespace Zelk.LocalServer;

/// <summary>Finding players and befriending them. There is no screen to answer a request in, so it is granted at once.</summary>
public sealed class Friends(Store store, Profiles profiles, Presence presence) : Feature
{
    static readonly Phrase NotFound = new("Không tìm thấy người chơi này", "There is no such player", "找不到该玩家");

    [Serves(NetConstants.FRIENDS_USER)]
    void List(Request request) => request.Reply(FriendsOf(request.Player));

    [Serves(NetConstants.FIND_FRIENDS)]
    void Find(Request request)
    {
        var found = request.Numbers is [var id, ..] ? store.Find<PlayerRecord>(id) : Named(request.Text(0).Trim());
        request.Reply(new ProtoListUser { aUser = { profiles.Public(Other(request, found)) } });
    }

    [Serves(NetConstants.REQUEST_ADD_FRIENDS)]
    void Befriend(Request request)
    {
        var (player, other) = (request.Player, Other(request, store.Find<PlayerRecord>(request.Number(0))));
        if (player.Friends.Contains(other.Id))
            throw new Refusal("Hai bạn đã là bạn bè", "You are friends already", "你们已经是好友");
        if (other.LocksFriendRequests)
            throw new Refusal("Người này không nhận lời mời kết bạn", "That player takes no friend requests", "对方不接受好友请求");

        player.Friends.Add(other.Id);
        other.Friends.Add(player.Id);
        request.Push(NetConstants.RECEIVE_ACCEPT_FRIEND, AsFriend(other));
        presence.Push(other.Id, NetConstants.RECEIVE_ACCEPT_FRIEND, AsFriend(player));

        // Turns an open search result into the friend list, from which the new friend can be invited.
        request.Push(NetConstants.FRIENDS_USER, FriendsOf(player));
    }

    static PlayerRecord Other(Request request, PlayerRecord? found) =>
        found is { HasCharacter: true } && found.Id != request.Player.Id ? found : throw new Refusal(NotFound);

    PlayerRecord? Named(string name) => PlayerRecord.Named(store, name);

    ProtoListUser FriendsOf(PlayerRecord player)
    {
        var list = new ProtoListUser();
        list.aUser.AddRange(player.Friends.Select(id => AsFriend(store.Get<PlayerRecord>(id))));
        return list;
    }

    /// <summary>In a friend list the trophy and rank fields tell of the relationship instead.</summary>
    ProtoUser AsFriend(PlayerRecord player)
    {
        var user = profiles.Public(player);
        (user.trophy, user.rank) = (0, 0);
        return user;
    }
}
