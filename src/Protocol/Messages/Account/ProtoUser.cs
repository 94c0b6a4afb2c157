using Port.Net;

namespace com.proto;

/// <summary>
/// One player, in every list of players. Some lists put other values (a spouse's id, a score, damage, intimacy) in gold, gem,
/// trophy and rank.
/// </summary>
public sealed class ProtoUser : MappedMessage
{
    public long id { get; set; }
    public string username { get; set; } = "";
    public string name { get; set; } = "";
    public long gem { get; set; }
    public long gold { get; set; }

    /// <summary>The 21 values that say what the player wears.</summary>
    public List<int> avatar { get; } = [];

    /// <summary>1 when online, else the seconds since the player was.</summary>
    public long online { get; set; }

    public long exp { get; set; }
    public int lvl { get; set; }
    public int unreadMail { get; set; }
    public long trophy { get; set; }
    public long rank { get; set; }

    /// <summary>[1 when friend requests are locked].</summary>
    public List<int> settings { get; } = [];

    public string facebookId { get; set; } = "";
    public int atomic { get; set; }

    /// <summary>[current, maximum, seconds until the next point].</summary>
    public List<int> energy { get; } = [];

    public long medal { get; set; }

    /// <summary>[VIP level, gems topped up, win streak, first battle item, second battle item].</summary>
    public List<long> infor { get; } = [];

    /// <summary>[wins, losses].</summary>
    public List<int> winRate { get; } = [];

    /// <summary>[clan id, position, flag, muster count].</summary>
    public List<int> clan { get; } = [];

    public string clanName { get; set; } = "";

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        username = map.Field(2, username);
        name = map.Field(3, name);
        gem = map.Field(4, gem);
        gold = map.Field(5, gold);
        map.Repeated(6, avatar);
        online = map.Field(7, online);
        exp = map.Field(8, exp);
        lvl = map.Field(9, lvl);
        unreadMail = map.Field(10, unreadMail);
        trophy = map.Field(11, trophy);
        rank = map.Field(12, rank);
        map.Repeated(13, settings);
        facebookId = map.Field(14, facebookId);
        atomic = map.Field(15, atomic);
        map.Repeated(16, energy);
        medal = map.Field(17, medal);
        map.Repeated(18, infor);
        map.Repeated(19, winRate);
        map.Repeated(20, clan);
        clanName = map.Field(21, clanName);
    }
}
