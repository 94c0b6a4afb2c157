using Port.Net;

namespace com.proto;

/// <summary>Changes to a player, with the values that go with them.</summary>
public sealed class ProtoPlayerState : MappedMessage
{
    public long id { get; set; }
    public List<int> status { get; } = [];
    public List<float> info { get; } = [];

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        map.Repeated(2, status);
        map.Repeated(3, info);
    }
}
