/*
 * Pairs a team and a status with an optional user and two separate lists of longs, tied to fields
 * 1 to 5 by Map.
 */
using Port.Net;

namespace com.proto;

/// <summary>One player's result of a battle.</summary>
public sealed class ProtoPlayerResult : MappedMessage
{
    public int team { get; set; }
    /// <summary>
    /// Null until set or mapped, so a reader has to check it first.
    /// </summary>
    public ProtoUser? user { get; set; }
    public List<long> bonus { get; } = [];
    public List<long> exBonus { get; } = [];
    public int status { get; set; }

    protected override void Map(FieldMap map)
    {
        team = map.Field(1, team);
        user = map.Field(2, user);
        map.Repeated(3, bonus);
        map.Repeated(4, exBonus);
        status = map.Field(5, status);
    }
}
