using Port.Net;

namespace com.proto;

/// <summary>A list of a battle's players.</summary>
public sealed class ProtoListPlayerInfo : MappedMessage
{
    public List<ProtoPlayerInfo> aPlayer { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aPlayer);
}
