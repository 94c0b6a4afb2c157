/*
 * Lets players search for one another, ask for friendship, answer and part again. A waiting
 * request is stored on the record of the player who was asked, while a friendship is stored on
 * both records, so changes to it must touch both sides. Ask leaves a request, and Answer, or a
 * second Ask in the opposite direction, turns it into a friendship through Befriend. Lists are
 * built by AsFriend from the viewer's side, so the same player can look different to two viewers.
 */
namespace Zelk.LocalServer;

/// <summary>Finding players and befriending them: one asks, the other accepts or refuses.</summary>
public sealed class Friends(Store store, Tables tables, Profiles profiles, Presence presence, TimeProvider clock) : Feature
{
    /// <summary>The notice that lights the friend button: a request waits.</summary>
    const int RequestDot = 5;

    const int Accept = 1;
    const int Married = 1;

    static readonly Phrase NotFound = new("Không tìm thấy người chơi này", "There is no such player", "找不到该玩家");
    static readonly Phrase Full = new("Danh sách bạn bè đã đầy", "The friend list is full", "好友列表已满");

    public override void OnLogin(Request request)
    {
        if (request.Player.FriendRequests.Count > 0)
            request.Push(NetConstants.LIST_NOTIFY, Vector.Of(RequestDot, 1));
    }

    [Serves(NetConstants.FRIENDS_USER)]
    void List(Request request) => request.Reply(ListOf(request.Player.Friends.Select(store.Get<PlayerRecord>), request.Player));

    [Serves(NetConstants.FRIEND_FB)]
    void SocialFriends(Request request) => request.Reply(new ProtoListUser());

    [Serves(NetConstants.FIND_FRIENDS)]
    void Find(Request request)
    {
        // A first number other than -1 is a player id; with -1 or no numbers at all, the search
        // goes by the name in the text.
        var found = request.Numbers is [var id, ..] and not [-1, ..] ? store.Find<PlayerRecord>(id) : Named(request.Text(0).Trim());
        request.Reply(new ProtoListUser { aUser = { AsFriend(Other(request, found), request.Player) } });
    }

    [Serves(NetConstants.REQUEST_ADD_FRIENDS)]
    void Ask(Request request)
    {
        var (player, other) = (request.Player, Other(request, store.Find<PlayerRecord>(request.Number(0))));
        if (player.Friends.Contains(other.Id))
            throw new Refusal("Hai bạn đã là bạn bè", "You are friends already", "你们已经是好友");
        if (other.FriendRequests.Exists(asked => asked.From == player.Id))
            throw new Refusal("Bạn đã gửi lời mời cho người này rồi", "You have asked this player already", "你已经向对方发送过请求");
        if (other.LocksFriendRequests)
            throw new Refusal("Người này không nhận lời mời kết bạn", "That player takes no friend requests", "对方不接受好友请求");

        // Checked when asking as well as when accepting, since either list may fill up while the
        // request waits.
        RefuseWhenFull(player, other);
        // If the other player has already asked this one, asking back counts as accepting: they
        // become friends at once and no second request is stored.
        if (player.FriendRequests.Exists(asked => asked.From == other.Id))
        {
            Befriend(player, other);
            // Befriend tells only the player passed as the asker, here the other one, so this
            // player has to be told separately.
            request.Push(NetConstants.RECEIVE_ACCEPT_FRIEND, AsFriend(other, player));
        }
        else
        {
            other.FriendRequests.Add(new FriendRequest(player.Id, clock.GetUtcNow()));
            presence.Push(other.Id, NetConstants.INVITE_ADD_FRIEND);
        }

        request.Reply();
    }

    [Serves(NetConstants.LIST_REQUEST_ADD_FRIEND)]
    void Requests(Request request)
    {
        // Requests are appended as they come, so reversing puts the newest first. Askers whose
        // record is not found come back as null, and OfType drops them.
        var askers = Enumerable.Reverse(request.Player.FriendRequests).Select(asked => store.Find<PlayerRecord>(asked.From));
        request.Reply(ListOf(askers.OfType<PlayerRecord>(), request.Player));
    }

    [Serves(NetConstants.ACCEPT_FRIENDS)]
    void Answer(Request request)
    {
        var player = request.Player;
        var asked = player.FriendRequests.Find(asked => asked.From == request.Number(0))
            ?? throw new Refusal("Lời mời không còn nữa", "That request is no longer there", "该请求已不存在");
        var asker = store.Find<PlayerRecord>(asked.From);
        // Any answer but Accept declines. An asker whose record is not found is treated the same
        // way: the request just goes.
        if (request.Number(1) == Accept && asker != null)
        {
            // A full list throws before the request is removed, so it keeps waiting and can be
            // accepted once there is room.
            RefuseWhenFull(player, asker);
            Befriend(player, asker);
        }

        // After an acceptance Befriend has already cleared the request and this does nothing; it
        // matters for the declined ones.
        player.FriendRequests.Remove(asked);
        request.Reply();
    }

    [Serves(NetConstants.DELETE_FRIEND)]
    void Remove(Request request)
    {
        var (player, id) = (request.Player, request.Number(0));
        // A marriage rests on the friendship, so it has to end first. Spouse is 0 for the
        // unmarried, hence the check that the id is not 0.
        if (player.Spouse == id && id != 0)
            throw new Refusal("Hãy ly hôn trước đã", "Divorce first", "请先离婚");

        // Intimacy goes with the friendship on both sides, so the two start from nothing if they
        // become friends again.
        player.Friends.Remove(id);
        player.Intimacy.Remove(id);
        if (store.Find<PlayerRecord>(id) is { } other)
        {
            other.Friends.Remove(player.Id);
            other.Intimacy.Remove(player.Id);
        }

        request.Reply();
    }

    /// <summary>
    /// Both become friends; the one who asked hears of it, and gets the friend list, which turns an open search in a
    /// room's invitation popup into the list from which the new friend can be invited.
    /// </summary>
    void Befriend(PlayerRecord player, PlayerRecord asker)
    {
        player.Friends.Add(asker.Id);
        asker.Friends.Add(player.Id);
        // Requests are cleared in both directions, so none is left waiting between two players who
        // are now friends.
        player.FriendRequests.RemoveAll(asked => asked.From == asker.Id);
        asker.FriendRequests.RemoveAll(asked => asked.From == player.Id);
        presence.Push(asker.Id, NetConstants.RECEIVE_ACCEPT_FRIEND, AsFriend(player, asker));
        presence.Push(asker.Id, NetConstants.FRIENDS_USER, ListOf(asker.Friends.Select(store.Get<PlayerRecord>), asker));
    }

    /// <summary>
    /// Both lists must have room, as each gains an entry. With a cap of 50, a player with 49
    /// friends passes and one with 50 is refused.
    /// </summary>
    void RefuseWhenFull(PlayerRecord player, PlayerRecord other)
    {
        if (player.Friends.Count >= MostFriends(player) || other.Friends.Count >= MostFriends(other))
            throw new Refusal(Full);
    }

    /// <summary>The VIP level's cap; a level without its own row takes the first row's.</summary>
    int MostFriends(PlayerRecord player)
    {
        var rows = tables.Rows("vip_benefit").ToList();
        var row = rows.Find(row => row.Int("vip") == player.Vip) ?? rows[0];
        return row.Int("numMaxFriends");
    }

    /// <summary>
    /// A missing record, a player who has not chosen a character and the requester's own record all
    /// get the same refusal, so callers can rely on a real other player.
    /// </summary>
    static PlayerRecord Other(Request request, PlayerRecord? found) =>
        found is { HasCharacter: true } && found.Id != request.Player.Id ? found : throw new Refusal(NotFound);

    PlayerRecord? Named(string name) => PlayerRecord.Named(store, name) is { HasCharacter: true } found ? found : null;

    ProtoListUser ListOf(IEnumerable<PlayerRecord> players, PlayerRecord viewer)
    {
        var list = new ProtoListUser();
        list.aUser.AddRange(players.Select(player => AsFriend(player, viewer)));
        return list;
    }

    /// <summary>In a friend list the trophy, rank and gold fields tell of the relationship: intimacy, marriage and partner.</summary>
    ProtoUser AsFriend(PlayerRecord player, PlayerRecord viewer)
    {
        var user = profiles.Public(player);
        user.trophy = viewer.Intimacy.GetValueOrDefault(player.Id);
        user.rank = viewer.Spouse == player.Id && player.Id != 0 ? Married : 0;
        // The partner of the listed player, whoever that is, or 0 for none; the rank above says
        // whether it is the viewer.
        user.gold = player.Spouse;
        return user;
    }
}
