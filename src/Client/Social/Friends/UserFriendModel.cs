/// <summary>The player's friend lists, kept sorted, and the record of invitations made on the social network.</summary>
public class UserFriendModel
{
    public const int TYPE_FRIEND = 0;
    public const int TYPE_FRIEND_FB = 1;

    const string InvitedKey = "listFriendsInvite";
    const string ReceivedKey = "InviteReceived";

    /// <summary>
    /// Keyed by TYPE_FRIEND or TYPE_FRIEND_FB. A type has no entry until its first friend is added.
    /// </summary>
    public Dictionary<int, List<FriendModel>> lstFriends = [];
    public Dictionary<string, string> lstIdFriendFBInvite = [];

    public static List<FriendModel> SortFriends(List<FriendModel> friends) => FriendModel.Sorted(friends);

    public FriendModel? GetFiendById(long id, int type) => GetListFriend(type).Find(friend => friend.idUser == id);

    /// <summary>
    /// For a type without an entry this returns a new empty list that is not stored, so adding to
    /// the result directly would be lost; go through AddFriend.
    /// </summary>
    public List<FriendModel> GetListFriend(int type) => lstFriends.GetValueOrDefault(type) ?? [];

    public List<object> GetListFriendPool(int type) => [.. GetListFriend(type)];

    /// <summary>
    /// Replaces the entry with the same user id or appends one, then stores a sorted copy. Writing
    /// the copy back also creates the entry for a type that had none. A list fetched earlier is
    /// therefore no longer the stored one.
    /// </summary>
    public void AddFriend(FriendModel friend, int type)
    {
        var friends = GetListFriend(type);
        FriendModel.Put(friends, friend);
        lstFriends[type] = SortFriends(friends);
    }

    public void RemoveFriend(FriendModel friend, int type)
    {
        if (!lstFriends.TryGetValue(type, out var friends))
            return;

        friends.RemoveAll(other => other.idUser == friend.idUser);
        lstFriends[type] = SortFriends(friends);
    }

    public FriendModel ParseInfoFriend(ProtoUser user, bool isFriend)
    {
        // In friend lists the server puts the relationship into the trophy, rank and gold fields.
        var friend = new FriendModel { pointIntimate = (int)user.trophy, sttRelationship = (int)user.rank, idCouple = user.gold };
        friend.ReadIdentity(user);
        // ReadIdentity has already looked the player up among the friends; the argument can turn
        // the flag on but never off.
        friend.isFriend |= isFriend;
        return friend;
    }

    public void AddFriendInvite(string id)
    {
        // An id already recorded changes nothing, so the settings are not written again.
        if (!lstIdFriendFBInvite.TryAdd(id, id))
            return;

        var record = JsonTree.NewObject();
        // Stores the full set each time. After ids 12 and 34 the text is
        // {"listFriendsInvite":["12","34"]}, the shape GetListFriendInvite expects.
        record[InvitedKey] = JsonTree.NewArray(lstIdFriendFBInvite.Keys.Select(invited => (JsonTree)invited));
        Log.Info(record.ToString());
        Settings.SetString(InvitedKey, record.ToString());
    }

    /// <summary>Loads the stored invitations into <see cref="lstIdFriendFBInvite"/>.</summary>
    public void GetListFriendInvite()
    {
        // Text that does not parse, or that has no array under the key, leaves the invitations in
        // memory untouched.
        if (Json.TryParse(Settings.GetString(InvitedKey))?[InvitedKey] is not { IsArray: true } ids)
            return;

        foreach (var id in ids.Items)
            lstIdFriendFBInvite.TryAdd(id.Text, id.Text);
    }

    /// <summary>
    /// Reads the stored ids, adds the new one and writes them back joined by commas: "3,7" with 9
    /// becomes "3,7,9".
    /// </summary>
    public void SaveInviteReceived(int id) => Settings.SetString(ReceivedKey, string.Join(',', GetInviteReceived().Append(id)));

    public List<int> GetInviteReceived()
    {
        List<int> ids = [];
        foreach (var piece in Settings.GetString(ReceivedKey).Split(','))
        {
            // Pieces that are not whole numbers are skipped, so "3,x,7" gives 3 and 7.
            if (int.TryParse(piece, out var id))
                ids.Add(id);
        }

        return ids;
    }
}
