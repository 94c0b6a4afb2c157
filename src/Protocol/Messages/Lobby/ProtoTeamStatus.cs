/*
 * Shows a room's type, status, host and current map beside its members.
 */
using Port.Net;

namespace com.proto;

/// <summary>A room, with its members in seat order.</summary>
public sealed class ProtoTeamStatus : MappedMessage
{
    public int type { get; set; }
    public int id { get; set; }
    public int status { get; set; }
    public long hostId { get; set; }
    /// <summary>
    /// The position in the list is the seat, so sorting it or removing an entry moves members to
    /// other seats.
    /// </summary>
    public List<ProtoUser> aUser { get; } = [];
    public int curMap { get; set; }

    protected override void Map(FieldMap map)
    {
        type = map.Field(1, type);
        id = map.Field(2, id);
        status = map.Field(3, status);
        hostId = map.Field(4, hostId);
        map.Repeated(5, aUser);
        curMap = map.Field(6, curMap);
    }
}
