using Port.Net;

namespace com.proto;

/// <summary>One clan.</summary>
public sealed class ProtoClan : MappedMessage
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string slogan { get; set; } = "";

    /// <summary>The flag.</summary>
    public int avatar { get; set; }

    public int level { get; set; }
    public long exp { get; set; }

    /// <summary>The player's own: 0 member, 1 elder, 2 co-leader, 3 leader.</summary>
    public int position { get; set; }

    public int member { get; set; }

    /// <summary>[0 open, 1 closed or 2 by invitation, trophies required].</summary>
    public List<int> joinRule { get; } = [];

    /// <summary>[seconds until the player may muster again].</summary>
    public List<long> myInfo { get; } = [];

    public long trophy { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        name = map.Field(2, name);
        slogan = map.Field(3, slogan);
        avatar = map.Field(4, avatar);
        level = map.Field(5, level);
        exp = map.Field(6, exp);
        position = map.Field(7, position);
        member = map.Field(8, member);
        map.Repeated(9, joinRule);
        map.Repeated(10, myInfo);
        trophy = map.Field(11, trophy);
    }
}
