/*
 * Sends one shop's offers with their renewal countdown, refresh fee and shop type.
 */
using Port.Net;

namespace com.proto;

/// <summary>One shop's offers.</summary>
public sealed class ProtoShopList : MappedMessage
{
    public List<ProtoShop> aShop { get; } = [];

    /// <summary>Seconds until the offers are renewed.</summary>
    public long timeout { get; set; }

    public int feeRefresh { get; set; }
    public int shopType { get; set; }

    protected override void Map(FieldMap map)
    {
        // The list itself is handed over, and aShop has no setter, so offers that are read have to
        // land in this instance.
        map.Repeated(1, aShop);
        timeout = map.Field(2, timeout);
        feeRefresh = map.Field(3, feeRefresh);
        shopType = map.Field(4, shopType);
    }
}
