/*
 * Gathers friend requests, room invitations and mails in three separate lists, so an empty box has
 * three empty lists and no nulls.
 */
using Port.Net;

namespace com.proto;

/// <summary>The mail box.</summary>
public sealed class ProtoMailList : MappedMessage
{
    public List<ProtoUser> aReqFriend { get; } = [];
    public List<ProtoInviteBattle> aInviteBattle { get; } = [];
    public List<ProtoMessage> aMsg { get; } = [];

    protected override void Map(FieldMap map)
    {
        map.Repeated(1, aReqFriend);
        map.Repeated(2, aInviteBattle);
        map.Repeated(3, aMsg);
    }
}
