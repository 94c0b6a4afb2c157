using Port.Net;

namespace com.proto;

/// <summary>One mail.</summary>
public sealed class ProtoMessage : MappedMessage
{
    public int id { get; set; }
    public string title { get; set; } = "";
    public string message { get; set; } = "";

    /// <summary>The attached reward list.</summary>
    public List<int> bonus { get; } = [];

    /// <summary>Whether the mail carries a reward.</summary>
    public bool msgType { get; set; }

    /// <summary>1 once opened and its reward taken.</summary>
    public int receive { get; set; }

    /// <summary>The mail's age in seconds.</summary>
    public long time { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        title = map.Field(2, title);
        message = map.Field(3, message);
        map.Repeated(4, bonus);
        msgType = map.Field(5, msgType);
        receive = map.Field(6, receive);
        time = map.Field(7, time);
    }
}
