/*
 * Links a player and an item with a list of floats, mapped as fields 1 to 3.
 */
using Port.Net;

namespace com.proto;

/// <summary>An item that a player picked up.</summary>
public sealed class ProtoGetItem : MappedMessage
{
    public long playerId { get; set; }
    /// <summary>
    /// A long, while ProtoItem.id is an int, so copying it there needs a cast.
    /// </summary>
    public long itemId { get; set; }
    public List<float> values { get; } = [];

    protected override void Map(FieldMap map)
    {
        playerId = map.Field(1, playerId);
        itemId = map.Field(2, itemId);
        map.Repeated(3, values);
    }
}
