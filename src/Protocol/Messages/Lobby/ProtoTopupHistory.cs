/*
 * Records one top-up, with its time, kind and money as text and its gem counts as ints.
 */
using Port.Net;

namespace com.proto;

/// <summary>One real-money top-up.</summary>
public sealed class ProtoTopupHistory : MappedMessage
{
    /// <summary>
    /// Text, unlike the numeric timeCreated of ProtoEndgame, so it needs parsing before it can be
    /// compared as a time.
    /// </summary>
    public string timeCreated { get; set; } = "";
    public string type { get; set; } = "";
    public string money { get; set; } = "";
    public int oldGem { get; set; }
    public int addGem { get; set; }

    protected override void Map(FieldMap map)
    {
        timeCreated = map.Field(1, timeCreated);
        type = map.Field(2, type);
        money = map.Field(3, money);
        oldGem = map.Field(4, oldGem);
        addGem = map.Field(5, addGem);
    }
}
