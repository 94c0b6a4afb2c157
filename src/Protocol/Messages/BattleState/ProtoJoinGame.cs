using Port.Net;

namespace com.proto;

/// <summary>The players and the map of a battle being joined.</summary>
public sealed class ProtoJoinGame : MappedMessage
{
    public List<ProtoPlayerInfo> aPlayer { get; } = [];
    public int mapId { get; set; }

    protected override void Map(FieldMap map)
    {
        map.Repeated(1, aPlayer);
        mapId = map.Field(2, mapId);
    }
}
