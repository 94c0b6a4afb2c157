using Port.Net;

namespace com.proto;

/// <summary>The opening table of a battle.</summary>
public sealed class ProtoInitTable : MappedMessage
{
    public int mapId { get; set; }
    public List<ProtoUnitAdd> aUnitAdd { get; } = [];

    /// <summary>The items that lie hidden at the start.</summary>
    public List<ProtoUnitAdd> aItemAdd { get; } = [];

    public List<ProtoUnitUpdate> aUnitUpdate { get; } = [];
    public int mode { get; set; }

    /// <summary>The battle's length in seconds, or 0 for the map's own.</summary>
    public int time { get; set; }

    protected override void Map(FieldMap map)
    {
        mapId = map.Field(1, mapId);
        map.Repeated(2, aUnitAdd);
        map.Repeated(3, aItemAdd);
        map.Repeated(4, aUnitUpdate);
        mode = map.Field(5, mode);
        time = map.Field(6, time);
    }
}
