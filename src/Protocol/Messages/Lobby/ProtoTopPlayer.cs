/*
 * Holds one ranking, told apart by type, with two user lists kept in separate fields.
 */
using Port.Net;

namespace com.proto;

/// <summary>One column of the player ranking.</summary>
public sealed class ProtoTopPlayer : MappedMessage
{
    public int type { get; set; }
    public long nextReset { get; set; }

    /// <summary>[own place from 1, own value].</summary>
    public List<int> myRank { get; } = [];

    public List<ProtoUser> aUser { get; } = [];
    public List<ProtoUser> preSession { get; } = [];

    protected override void Map(FieldMap map)
    {
        type = map.Field(1, type);
        nextReset = map.Field(2, nextReset);
        // The order carries the meaning: [3, 250] reads as third place with a value of 250. The
        // list starts empty, so check its count before indexing.
        map.Repeated(3, myRank);
        map.Repeated(4, aUser);
        map.Repeated(5, preSession);
    }
}
