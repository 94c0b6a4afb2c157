/*
 * Wraps ProtoEndgame entries as repeated field 1; Map hands over the list itself and assigns
 * nothing.
 */
using Port.Net;

namespace com.proto;

/// <summary>The results of several battles.</summary>
public sealed class ProtoListEndgame : MappedMessage
{
    public List<ProtoEndgame> aEndgame { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aEndgame);
}
