namespace Zelk.Engine;

/// <summary>Something that the phone's store sells for real money.</summary>
/// <param name="StoreId">The store's own name for it.</param>
/// <param name="Currency">The ISO code of the price's currency.</param>
public sealed record Product(string Id, string StoreId, decimal Price, string Currency, bool Available = true)
{
    /// <summary>The store's proof of purchase; empty until it is bought.</summary>
    public string Receipt { get; init; } = "";
}
