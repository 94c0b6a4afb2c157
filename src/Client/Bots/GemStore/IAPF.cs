/// <summary>The offline gem store's listener of the purchase service. Nothing is reported to a server.</summary>
public sealed class IAPF : IPurchaseListener
{
    public static readonly string[] PRODUCT_PACKAGE_GEM =
    [
        "qrvent.package.1", "qrvent.package.5", "qrvent.package.10",
        "qrvent.package.20", "qrvent.package.50", "qrvent.package.100",
    ];

    /// <summary>The product of the purchase started last.</summary>
    public static string m_SelectedItemIndex = "";

    public IPurchaseStore? m_StoreController;
    public IPurchaseExtras? m_StoreExtensionProvider;

    static IAPF? instance;

    PaySuccess? paysuccessCB;
    InitIAPStatus? initIAPCB;

    public delegate void PaySuccess(string productId, string receipt, int index);

    public delegate void InitIAPStatus(bool success);

    /// <summary>The store's public key for receipts, which is a setting. This store checks none.</summary>
    public static string keyIAPAndroid => Settings.GetString(nameof(keyIAPAndroid));

    public static IAPF getInstance() => instance ??= new IAPF();

    public void InitializePurchasing(InitIAPStatus callback)
    {
        onInitIAPCallback(callback);
        Purchases.Start(PRODUCT_PACKAGE_GEM, this);
    }

    public bool IsInitialized() => m_StoreController != null && m_StoreExtensionProvider != null;

    public void onPaySuccessCallback(PaySuccess func) => paysuccessCB = func;

    public void onInitIAPCallback(InitIAPStatus func) => initIAPCB = func;

    public void BuyProductID(string productId) =>
        IAPMorl.StartPurchase(m_StoreController, IsInitialized(), productId, started => m_SelectedItemIndex = started);

    /// <summary>Credits a product that is exactly one of the packages.</summary>
    public void HandBuyProduct(string productId, string receipt)
    {
        if (Array.IndexOf(PRODUCT_PACKAGE_GEM, productId) is >= 0 and var index)
            paysuccessCB?.Invoke(productId, receipt, index);
    }

    public void OnInitialized(IPurchaseStore store, IPurchaseExtras extras)
    {
        (m_StoreController, m_StoreExtensionProvider) = (store, extras);
        initIAPCB?.Invoke(true);
    }

    public void OnInitializeFailed(PurchaseFailure reason) => initIAPCB?.Invoke(false);

    // It may be an earlier purchase than the one started last, and has been paid for all the same.
    public PurchaseHandling ProcessPurchase(Product bought)
    {
        HandBuyProduct(bought.Id, bought.Receipt);
        return PurchaseHandling.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason) => Util.ShowToast("OnPurchaseFailed");
}
