/*
 * Addresses a grid cell with an int x and y, unlike Pos, whose coordinates are floats.
 */
using Port.Net;

namespace com.proto;

/// <summary>A cell of the grid.</summary>
public sealed class MapPos : MappedMessage
{
    public int x { get; set; }
    public int y { get; set; }

    protected override void Map(FieldMap map)
    {
        x = map.Field(1, x);
        y = map.Field(2, y);
    }
}
