using Port.Net;

namespace com.proto;

/// <summary>The result of one battle.</summary>
public sealed class ProtoEndgame : MappedMessage
{
    public List<ProtoPlayerResult> aResult { get; } = [];

    /// <summary>-1 when no team won.</summary>
    public int teamWin { get; set; }

    /// <summary>The room type.</summary>
    public int type { get; set; }

    /// <summary>Unix milliseconds.</summary>
    public long timeCreated { get; set; }

    public int star { get; set; }
    public int gameId { get; set; }

    protected override void Map(FieldMap map)
    {
        map.Repeated(1, aResult);
        teamWin = map.Field(2, teamWin);
        type = map.Field(3, type);
        timeCreated = map.Field(4, timeCreated);
        star = map.Field(5, star);
        gameId = map.Field(6, gameId);
    }
}
