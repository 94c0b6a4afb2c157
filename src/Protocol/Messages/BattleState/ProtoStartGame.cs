/*
 * Opens a battle with a map id and the server's time.
 */
using Port.Net;

namespace com.proto;

/// <summary>The start of a battle.</summary>
public sealed class ProtoStartGame : MappedMessage
{
    public int mapId { get; set; }
    /// <summary>
    /// A long here but a float in ProtoTableState, so comparing the two converts this one and can
    /// lose digits.
    /// </summary>
    public long serverTime { get; set; }

    protected override void Map(FieldMap map)
    {
        mapId = map.Field(1, mapId);
        serverTime = map.Field(2, serverTime);
    }
}
