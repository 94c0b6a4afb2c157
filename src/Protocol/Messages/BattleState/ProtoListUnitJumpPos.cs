/*
 * Bundles jumps as repeated field 1, so one message can cover several units.
 */
using Port.Net;

namespace com.proto;

/// <summary>A list of jumps.</summary>
public sealed class ProtoListUnitJumpPos : MappedMessage
{
    public List<ProtoUnitJumpPos> aJump { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aJump);
}
