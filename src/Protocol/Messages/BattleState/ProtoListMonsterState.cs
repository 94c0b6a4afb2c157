using Port.Net;

namespace com.proto;

/// <summary>A list of changes to monsters.</summary>
public sealed class ProtoListMonsterState : MappedMessage
{
    public List<ProtoMonsterState> aMonsterState { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aMonsterState);
}
