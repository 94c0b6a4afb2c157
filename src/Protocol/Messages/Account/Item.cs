/*
 * Maps an item's texts, numbers and position to fields 1 to 8, storing whatever the map returns
 * for each.
 */
using Port.Net;

namespace com.proto;

/// <summary>An item on sale or owned. No service carries it.</summary>
public sealed class Item : MappedMessage
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public int quantity { get; set; }
    public int expired { get; set; }
    public int price { get; set; }
    public int posX { get; set; }
    public int posY { get; set; }

    protected override void Map(FieldMap map)
    {
        // Of the eight fields, only this one and quantity are mapped with always set.
        id = map.Field(1, id, always: true);
        name = map.Field(2, name);
        desc = map.Field(3, desc);
        quantity = map.Field(4, quantity, always: true);
        expired = map.Field(5, expired);
        price = map.Field(6, price);
        posX = map.Field(7, posX);
        posY = map.Field(8, posY);
    }
}
