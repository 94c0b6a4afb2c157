/*
 * Announces a block by id, type and image, with add telling whether it appears or goes.
 */
using Port.Net;

namespace com.proto;

/// <summary>A block that appears or goes.</summary>
public sealed class ProtoSquare : MappedMessage
{
    public int id { get; set; }
    public int type { get; set; }
    public int imageId { get; set; }
    /// <summary>
    /// Null until set, and in floats, where Square locates its cell with an int MapPos.
    /// </summary>
    public Pos? pos { get; set; }
    public bool add { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        type = map.Field(2, type);
        imageId = map.Field(3, imageId);
        pos = map.Field(4, pos);
        add = map.Field(5, add);
    }
}
