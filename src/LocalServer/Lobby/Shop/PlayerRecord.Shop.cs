namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>What was bought from each shop in its current period, by shop type.</summary>
    public Dictionary<int, ShopPeriod> Shops { get; set; } = [];
}

/// <summary>One period of a shop: which it is, how often it was drawn again, its goods if drawn, and the units bought of each entry.</summary>
public sealed class ShopPeriod
{
    public string Key { get; set; } = "";

    public int Redraws { get; set; }

    /// <summary>The keys of the goods that this period was drawn, in the order shown; empty until the first look.</summary>
    public List<string> Offers { get; set; } = [];

    public Dictionary<string, long> Bought { get; set; } = [];
}
