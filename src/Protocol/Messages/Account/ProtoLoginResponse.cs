/*
 * Maps a seed code and the player's record to fields 1 and 2; user is null until one is assigned.
 */
using Port.Net;

namespace com.proto;

/// <summary>The answer to the session login.</summary>
public sealed class ProtoLoginResponse : MappedMessage
{
    public int seedCode { get; set; }
    public ProtoUser? user { get; set; }

    protected override void Map(FieldMap map)
    {
        seedCode = map.Field(1, seedCode);
        user = map.Field(2, user);
    }
}
