using Port.Net;

namespace com.proto;

/// <summary>A service call inside a battle message.</summary>
public sealed class ProtoAction : MappedMessage
{
    public int service { get; set; }
    public byte[]? data { get; set; }

    protected override void Map(FieldMap map)
    {
        service = map.Field(1, service);
        data = map.Field(2, data);
    }
}
