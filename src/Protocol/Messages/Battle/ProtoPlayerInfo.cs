using Port.Net;

namespace com.proto;

/// <summary>One player of a battle.</summary>
public sealed class ProtoPlayerInfo : MappedMessage
{
    public long id { get; set; }
    public string name { get; set; } = "";
    public List<int> avatar { get; } = [];
    public int team { get; set; }

    /// <summary>(key, value) pairs.</summary>
    public List<int> aItem { get; } = [];

    /// <summary>[speed, health, damage, bombs, flame length], then optionally the zombie kind.</summary>
    public List<float> aPoint { get; } = [];

    public int rank { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        name = map.Field(2, name);
        map.Repeated(3, avatar);
        team = map.Field(4, team);
        map.Repeated(5, aItem);
        map.Repeated(6, aPoint);
        rank = map.Field(7, rank);
    }
}
