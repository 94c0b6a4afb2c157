using Port.Net;

namespace com.proto;

/// <summary>Clans, ranked or suggested, and the player's own.</summary>
public sealed class ProtoListClan : MappedMessage
{
    public List<ProtoClan> aClan { get; } = [];
    public ProtoClan? myClan { get; set; }

    /// <summary>The own clan's place in the list, from 1.</summary>
    public int myClanRank { get; set; }

    protected override void Map(FieldMap map)
    {
        map.Repeated(1, aClan);
        myClan = map.Field(2, myClan);
        myClanRank = map.Field(3, myClanRank);
    }
}
