/*
 * Carries a float pair, x and y, which Map passes through fields 1 and 2, storing back what each
 * call returns.
 */
using Port.Net;

namespace com.proto;

/// <summary>A world position.</summary>
public sealed class Pos : MappedMessage
{
    public float x { get; set; }
    public float y { get; set; }

    protected override void Map(FieldMap map)
    {
        x = map.Field(1, x);
        y = map.Field(2, y);
    }
}
