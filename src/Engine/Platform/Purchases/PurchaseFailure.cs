namespace Zelk.Engine;

/// <summary>Why the store did not start, or a purchase did not go through.</summary>
public enum PurchaseFailure
{
    StoreUnavailable,
    ProductUnavailable,
    Cancelled,
    Declined,
}
