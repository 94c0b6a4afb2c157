using Port.Net;

namespace com.proto;

/// <summary>The state of a timed activity.</summary>
public sealed class ProtoGameStatus : MappedMessage
{
    /// <summary>1 when open.</summary>
    public int status { get; set; }

    /// <summary>Plays left.</summary>
    public int numberAtk { get; set; }

    public string strTime { get; set; } = "";
    public List<ProtoUser> aUser { get; } = [];

    /// <summary>Gems to skip the wait.</summary>
    public int fee { get; set; }

    public ListCommonVector? info { get; set; }

    /// <summary>Seconds until the gates may be entered again.</summary>
    public int cownDown { get; set; }

    protected override void Map(FieldMap map)
    {
        status = map.Field(1, status);
        numberAtk = map.Field(2, numberAtk);
        strTime = map.Field(3, strTime);
        map.Repeated(4, aUser);
        fee = map.Field(5, fee);
        info = map.Field(6, info);
        cownDown = map.Field(7, cownDown);
    }
}
