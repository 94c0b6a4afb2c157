using Port.Net;

namespace com.proto;

/// <summary>Holds one call, despite its name.</summary>
public sealed class ProtoListAction : MappedMessage
{
    public ProtoAction? actions { get; set; }

    protected override void Map(FieldMap map) => actions = map.Field(1, actions);
}
