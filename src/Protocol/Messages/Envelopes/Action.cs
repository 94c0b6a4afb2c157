using Port.Net;

namespace com.proto;

/// <summary>One service call, in either direction. A call without a body arrives with its data null.</summary>
public sealed class Action : MappedMessage
{
    public int service { get; set; }
    public byte[]? data { get; set; }

    protected override void Map(FieldMap map)
    {
        service = map.Field(1, service);
        data = map.Field(2, data);
    }
}
