/*
 * Places a monster by a long id and two flat floats, rather than nesting a Pos as ProtoSquare
 * does.
 */
using Port.Net;

namespace com.proto;

/// <summary>A monster's position.</summary>
public sealed class ProtoMonsterPos : MappedMessage
{
    public long id { get; set; }
    public float posX { get; set; }
    public float posY { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        posX = map.Field(2, posX);
        posY = map.Field(3, posY);
    }
}
