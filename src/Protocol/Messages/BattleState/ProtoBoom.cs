/*
 * Reports a bomb by its id, a player's unit id and a cell, without the timing and flame ends that
 * Boom holds.
 */
using Port.Net;

namespace com.proto;

/// <summary>A bomb event.</summary>
public sealed class ProtoBoom : MappedMessage
{
    public int id { get; set; }
    /// <summary>
    /// Starts empty rather than null, so check the count before indexing.
    /// </summary>
    public List<int> bombLength { get; } = [];
    public int imageId { get; set; }
    public int status { get; set; }
    public int playerUnitId { get; set; }
    public MapPos? mPos { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        map.Repeated(2, bombLength);
        imageId = map.Field(3, imageId);
        status = map.Field(4, status);
        playerUnitId = map.Field(5, playerUnitId);
        mPos = map.Field(6, mPos);
    }
}
