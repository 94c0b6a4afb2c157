/*
 * Maps a picture's id, name, image and price to fields 1 to 4, handing each value to the map with
 * always set and storing what comes back.
 */
using Port.Net;

namespace com.proto;

/// <summary>A picture on sale. No service carries it.</summary>
public sealed class Avatar : MappedMessage
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string image { get; set; } = "";
    public int price { get; set; }

    protected override void Map(FieldMap map)
    {
        id = map.Field(1, id, always: true);
        name = map.Field(2, name, always: true);
        image = map.Field(3, image, always: true);
        price = map.Field(4, price, always: true);
    }
}
