using Port.Net;

namespace com.proto;

/// <summary>The envelope of everything that a server sends: replies and pushes, in order.</summary>
public sealed class ResponseData : MappedMessage
{
    public List<Action> actions { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(2, actions);
}
