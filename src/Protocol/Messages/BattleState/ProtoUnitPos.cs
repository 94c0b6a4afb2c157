using Port.Net;

namespace com.proto;

/// <summary>A unit's position, with the last input applied to it.</summary>
public sealed class ProtoUnitPos : MappedMessage
{
    public int id { get; set; }
    public float posX { get; set; }
    public float posY { get; set; }
    public long lastInputSeq { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        posX = map.Field(2, posX);
        posY = map.Field(3, posY);
        lastInputSeq = map.Field(4, lastInputSeq);
    }
}
