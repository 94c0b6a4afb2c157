using Port.Net;

namespace com.proto;

/// <summary>One offer of a shop.</summary>
public sealed class ProtoShop : MappedMessage
{
    /// <summary>The item's kind.</summary>
    public int type { get; set; }

    public int priceType { get; set; }
    public long price { get; set; }
    public string saleoff { get; set; } = "";

    /// <summary>The item's id in the table of its kind.</summary>
    public int imageId { get; set; }

    /// <summary>Units in stock.</summary>
    public int number { get; set; }

    public int vipRequired { get; set; }

    protected override void Map(FieldMap map)
    {
        type = map.Field(1, type);
        priceType = map.Field(2, priceType);
        price = map.Field(3, price);
        saleoff = map.Field(4, saleoff);
        imageId = map.Field(5, imageId);
        number = map.Field(6, number);
        vipRequired = map.Field(7, vipRequired);
    }
}
