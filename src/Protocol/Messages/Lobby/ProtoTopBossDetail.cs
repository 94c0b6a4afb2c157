using Port.Net;

namespace com.proto;

/// <summary>One group's result on a boss map.</summary>
public sealed class ProtoTopBossDetail : MappedMessage
{
    /// <summary>The place, from 0.</summary>
    public int id { get; set; }

    public string hostName { get; set; } = "";

    /// <summary>Milliseconds.</summary>
    public int time { get; set; }

    public List<ProtoUser> aUser { get; } = [];

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        hostName = map.Field(2, hostName);
        time = map.Field(3, time);
        map.Repeated(4, aUser);
    }
}
