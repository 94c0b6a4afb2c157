/*
 * Groups undecoded byte arrays under one shared type, so entries of a different type need another
 * ProtoUnitUpdate.
 */
using Port.Net;

namespace com.proto;

/// <summary>Opaque updates of one kind.</summary>
public sealed class ProtoUnitUpdate : MappedMessage
{
    public int type { get; set; }
    public List<byte[]> data { get; } = [];

    protected override void Map(FieldMap map)
    {
        type = map.Field(1, type);
        map.Repeated(2, data);
    }
}
