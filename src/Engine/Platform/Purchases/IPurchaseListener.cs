namespace Zelk.Engine;

/// <summary>What the purchase service reports to, on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IPurchaseStore store, IPurchaseExtras extras);

    void OnInitializeFailed(PurchaseFailure reason);

    PurchaseHandling ProcessPurchase(Product bought);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}
