using Port.Net;

namespace com.proto;

/// <summary>A list of bomb events.</summary>
public sealed class ProtoListBoom : MappedMessage
{
    public List<ProtoBoom> aBoom { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aBoom);
}
