/*
 * Wraps players as repeated field 1, with no total or page number beside them.
 */
using Port.Net;

namespace com.proto;

/// <summary>A list of players.</summary>
public sealed class ProtoListUser : MappedMessage
{
    public List<ProtoUser> aUser { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aUser);
}
