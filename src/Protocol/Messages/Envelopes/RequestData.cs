using Port.Net;

namespace com.proto;

/// <summary>The envelope of everything that a client sends: its session and one or more service calls.</summary>
public sealed class RequestData : MappedMessage
{
    public string session { get; set; } = "";
    public List<Action> actions { get; } = [];

    protected override void Map(FieldMap map)
    {
        session = map.Field(1, session);
        map.Repeated(2, actions);
    }
}
