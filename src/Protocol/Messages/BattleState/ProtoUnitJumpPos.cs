/*
 * Gives a jump's target as two flat floats with a type; the unit id is an int, as in ProtoUnitAdd
 * and ProtoUnitPos.
 */
using Port.Net;

namespace com.proto;

/// <summary>Where a unit jumps to.</summary>
public sealed class ProtoUnitJumpPos : MappedMessage
{
    public int id { get; set; }
    public float posX { get; set; }
    public float posY { get; set; }
    public int type { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        posX = map.Field(2, posX);
        posY = map.Field(3, posY);
        type = map.Field(4, type);
    }
}
