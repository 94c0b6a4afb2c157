using Port.Net;

namespace com.proto;

/// <summary>A boss map's ranking. With more than two entries, the last two are the best score and this week's.</summary>
public sealed class ProtoTopListBossDetail : MappedMessage
{
    public List<ProtoTopBossDetail> aTop { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aTop);
}
