using Port.Net;

namespace com.proto;

/// <summary>A list of changes to players.</summary>
public sealed class ProtoListPlayerState : MappedMessage
{
    public List<ProtoPlayerState> aPlayerState { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aPlayerState);
}
