/*
 * Carries chat lines as repeated field 1; whoever fills the list sets the order, as nothing here
 * sorts it.
 */
using Port.Net;

namespace com.proto;

/// <summary>Chat lines, newest first.</summary>
public sealed class ProtoListChat : MappedMessage
{
    public List<ProtoChat> aChat { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aChat);
}
