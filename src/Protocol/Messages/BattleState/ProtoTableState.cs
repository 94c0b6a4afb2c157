using Port.Net;

namespace com.proto;

/// <summary>A snapshot of a running battle. Servers send the flat frame instead.</summary>
public sealed class ProtoTableState : MappedMessage
{
    public float serverTime { get; set; }
    public List<ProtoUnitPos> aUnitPos { get; } = [];
    public List<ProtoUnitAdd> aUnitAdd { get; } = [];
    public List<ProtoUnitUpdate> aUnitUpdate { get; } = [];

    protected override void Map(FieldMap map)
    {
        serverTime = map.Field(1, serverTime);
        map.Repeated(2, aUnitPos);
        map.Repeated(3, aUnitAdd);
        map.Repeated(4, aUnitUpdate);
    }
}
