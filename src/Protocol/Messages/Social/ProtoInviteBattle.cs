/*
 * Tells who invites, by userId and name, and to which room, by teamId; ProtoMailList carries these
 * as its second list.
 */
using Port.Net;

namespace com.proto;

/// <summary>An invitation to a room.</summary>
public sealed class ProtoInviteBattle : MappedMessage
{
    public long userId { get; set; }
    public string name { get; set; } = "";
    public int teamId { get; set; }

    protected override void Map(FieldMap map)
    {
        userId = map.Field(1, userId);
        name = map.Field(2, name);
        teamId = map.Field(3, teamId);
    }
}
