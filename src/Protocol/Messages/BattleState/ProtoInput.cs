using Port.Net;

namespace com.proto;

/// <summary>One input of a player. Clients send the fixed input packet instead.</summary>
public sealed class ProtoInput : MappedMessage
{
    public float time { get; set; }
    public long seq { get; set; }
    public List<int> inputKeys { get; } = [];

    protected override void Map(FieldMap map)
    {
        time = map.Field(1, time);
        seq = map.Field(2, seq);
        map.Repeated(3, inputKeys);
    }
}
