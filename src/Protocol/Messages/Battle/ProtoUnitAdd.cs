/*
 * Describes a unit by id and type, with its position and player details as nested messages in
 * fields 4 and 6. ProtoTableState uses it too, so it is not tied to the opening table.
 */
using Port.Net;

namespace com.proto;

/// <summary>One unit of the opening table.</summary>
public sealed class ProtoUnitAdd : MappedMessage
{
    public int id { get; set; }
    public int type { get; set; }
    public List<int> avatar { get; } = [];
    public Pos? pos { get; set; }
    public bool add { get; set; }
    /// <summary>
    /// Starts null, as pos does, so check either before reading it.
    /// </summary>
    public ProtoPlayerInfo? playerInfo { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id);
        type = map.Field(2, type);
        map.Repeated(3, avatar);
        pos = map.Field(4, pos);
        add = map.Field(5, add);
        playerInfo = map.Field(6, playerInfo);
    }
}
