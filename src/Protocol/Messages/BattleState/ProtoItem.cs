/*
 * Covers both appearance and removal of an item in one message.
 */
using Port.Net;

namespace com.proto;

/// <summary>An item that appears or goes.</summary>
public sealed class ProtoItem : MappedMessage
{
    public int imageId { get; set; }
    public int id { get; set; }
    public MapPos? mPos { get; set; }
    /// <summary>
    /// Tells the two cases apart; it is false when nothing sets it.
    /// </summary>
    public bool add { get; set; }

    protected override void Map(FieldMap map)
    {
        imageId = map.Field(1, imageId);
        id = map.Field(2, id);
        mPos = map.Field(3, mPos);
        add = map.Field(4, add);
    }
}
