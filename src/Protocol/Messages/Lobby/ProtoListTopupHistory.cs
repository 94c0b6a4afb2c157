/*
 * Wraps the top-up entries as repeated field 1; without top-ups the list is empty, not null.
 */
using Port.Net;

namespace com.proto;

/// <summary>The player's real-money top-ups.</summary>
public sealed class ProtoListTopupHistory : MappedMessage
{
    public List<ProtoTopupHistory> history { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, history);
}
