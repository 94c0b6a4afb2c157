using Port.Net;

namespace com.proto;

/// <summary>A batch of calls inside one call, handled in order.</summary>
public sealed class ListAction : MappedMessage
{
    public List<Action> aAction { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aAction);
}
