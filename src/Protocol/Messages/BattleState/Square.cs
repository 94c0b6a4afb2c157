/*
 * Pairs a cell with int codes for its type and item, both of which hold 0 until set.
 */
using Port.Net;

namespace com.proto;

/// <summary>A cell and what lies on it.</summary>
public sealed class Square : MappedMessage
{
    public int type { get; set; }
    public int item { get; set; }
    public MapPos? mPos { get; set; }

    protected override void Map(FieldMap map)
    {
        type = map.Field(1, type);
        item = map.Field(2, item);
        mPos = map.Field(3, mPos);
    }
}
