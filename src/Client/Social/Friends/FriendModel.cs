/// <summary>Another player, as the social screens know them.</summary>
public class FriendModel
{
    public const int FRIEND = 0;
    public const int COUPLE = 1;
    public const int MARRIED = 2;

    public int level;
    public long idUser;

    /// <summary>1 when online now, else the seconds since they were.</summary>
    public long online;

    public PlayerAvatar avatar = new();
    public long rank;
    public long trophy;
    public string name = "";

    /// <summary>Their presence, in words.</summary>
    public string status = "";

    public string fbId = "";
    public bool isFriend;
    public int pointIntimate;
    public int sttRelationship;

    /// <summary>Their partner's user id; 0 for none.</summary>
    public long idCouple;

    public bool IsOnline => online == 1;

    /// <summary>A copy of the list with those who are online first, each group by name.</summary>
    internal static List<T> Sorted<T>(IEnumerable<T> players) where T : FriendModel =>
        [.. players.OrderByDescending(player => player.IsOnline).ThenBy(player => player.name, StringComparer.InvariantCulture)];

    /// <summary>Replaces the list's entry for the same player, or appends one.</summary>
    internal static void Put<T>(List<T> players, T player) where T : FriendModel
    {
        var index = players.FindIndex(other => other.idUser == player.idUser);
        if (index < 0)
            players.Add(player);
        else
            players[index] = player;
    }

    /// <summary>Takes the fields that mean the same in every list of players.</summary>
    internal void ReadIdentity(ProtoUser user)
    {
        idUser = user.id;
        name = user.name;
        level = user.lvl;
        avatar.setData(user.avatar);
        online = user.online;
        fbId = user.facebookId;
        status = IsOnline ? Terms.Get("Dangtructuyen") : $"{Terms.Get("Tructuyen")} {Timer.getTimeDisplay(online)}";
        isFriend = UserModel.getInstance().friendUser.GetFiendById(idUser, UserFriendModel.TYPE_FRIEND) is not null;
    }
}
