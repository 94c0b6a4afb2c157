using Port.Net;

namespace com.proto;

/// <summary>One chat line.</summary>
public sealed class ProtoChat : MappedMessage
{
    /// <summary>The author, 1 being the administrators.</summary>
    public long userId { get; set; }

    public string name { get; set; } = "";

    /// <summary>The author's profile picture, as decimal text.</summary>
    public string avatar { get; set; } = "";

    /// <summary>Unix seconds.</summary>
    public long time { get; set; }

    public string message { get; set; } = "";
    public int vip { get; set; }

    /// <summary>0 world, 1 clan.</summary>
    public int channel { get; set; }

    /// <summary>0 a player's line, 1 to 4 clan notices, 5 a request to join, 6 a deletion, 7 a war result.</summary>
    public int msgType { get; set; }

    public int msgId { get; set; }

    protected override void Map(FieldMap map)
    {
        userId = map.Field(1, userId);
        name = map.Field(2, name);
        avatar = map.Field(3, avatar);
        time = map.Field(4, time);
        message = map.Field(5, message);
        vip = map.Field(6, vip);
        channel = map.Field(7, channel);
        msgType = map.Field(8, msgType);
        msgId = map.Field(9, msgId);
    }
}
