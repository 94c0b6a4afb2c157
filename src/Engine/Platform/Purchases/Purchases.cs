namespace Zelk.Engine;

/// <summary>
/// In-app purchases. A desktop has no store, so unless the stage was given one, starting fails on the next frame.
/// </summary>
public static class Purchases
{
    public static void Start(IReadOnlyList<string> productIds, IPurchaseListener listener) =>
        Stage.Current.Service<IPurchaseService, NoStore>().Start(productIds, listener);

    sealed class NoStore : IPurchaseService
    {
        public void Start(IReadOnlyList<string> productIds, IPurchaseListener listener) =>
            Stage.Current.Post(() => listener.OnInitializeFailed(PurchaseFailure.StoreUnavailable));
    }
}
