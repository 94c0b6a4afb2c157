/// <summary>
/// The store page's listener of the phone's purchase service: the eight products, a purchase started, and the one that comes
/// back handed to a callback that reports it to the server. Its setting up does nothing, since gems are bought on the
/// top-up page; a purchase then stops at the first check.
/// </summary>
public sealed class IAPMorl : IPurchaseListener
{
    public static readonly string[] PRODUCT_PACKAGE_GEM =
    [
        "tallomir.diamond.1", "tallomir.diamond.5", "tallomir.diamond.10", "tallomir.diamond.20",
        "tallomir.diamond.50", "tallomir.diamond.100", "tallomir.diamond.mc.2", "tallomir.diamond.mc.5",
    ];

    /// <summary>The product of the purchase under way.</summary>
    public static string m_SelectedItemIndex = "";

    public IPurchaseStore? m_StoreController;
    public IPurchaseExtras? m_StoreExtensionProvider;
    public PaySuccess? paysuccessCB;
    public InitIAPStatus? initIAPCB;

    static IAPMorl? instance;

    public delegate void PaySuccess(string productId, string receipt, int index);

    public delegate void InitIAPStatus(bool success);

    /// <summary>The store's public key for checking receipts, which is a setting, empty unless a build sets it. Nothing reads it.</summary>
    public static string keyIAPAndroid => Settings.GetString(nameof(keyIAPAndroid));

    public bool isPurchasing { get; set; }

    public static IAPMorl getInstance() => instance ??= new IAPMorl();

    public void InitializePurchasing(InitIAPStatus callback)
    {
    }

    public bool IsInitialized() => m_StoreController != null && m_StoreExtensionProvider != null;

    public void onPaySuccessCallback(PaySuccess callback) => paysuccessCB = callback;

    public void onInitIAPCallback(InitIAPStatus callback) => initIAPCB = callback;

    public void BuyProductID(string productId) =>
        StartPurchase(m_StoreController, IsInitialized(), productId, started => m_SelectedItemIndex = started);

    /// <summary>Starts the purchase of a product that a ready store has on sale, after remembering it; else logs why not.</summary>
    public static void StartPurchase(IPurchaseStore? store, bool ready, string productId, Action<string> remember)
    {
        if (!ready || store == null)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        if (store.Find(productId) is not { Available: true } product)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        remember(productId);
        store.Buy(product);
    }

    public void OnInitialized(IPurchaseStore store, IPurchaseExtras extras)
    {
        Log.Info("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (store, extras);
        initIAPCB?.Invoke(true);
        Log.Info($"Available items: {store.Products.Count}");
    }

    public void OnInitializeFailed(PurchaseFailure reason)
    {
        Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");
        initIAPCB?.Invoke(false);
    }

    public void OnInitializeFailed(PurchaseFailure reason, string message)
    {
    }

    /// <summary>
    /// Credits any of the eight products, the one started or an earlier one that the store reports late. A purchase that
    /// no callback can credit stays pending, so that the store reports it again rather than lose what was paid.
    /// </summary>
    public PurchaseHandling ProcessPurchase(Product bought)
    {
        if (paysuccessCB == null || Array.IndexOf(PRODUCT_PACKAGE_GEM, bought.Id) < 0)
        {
            Log.Info($"ProcessPurchase: PENDING. product: '{bought.Id}'");
            return PurchaseHandling.Pending;
        }

        if (bought.Id == m_SelectedItemIndex)
        {
            // The receipt proves a payment, so only its length is logged.
            Log.Info(Format("RECEIPT: {0}'", bought.Receipt.Length));
            Log.Info(Format("ProcessPurchase: PASS. product: '{0}'", bought.Id));
        }

        HandBuyProduct(bought.Id, bought.Receipt);
        return PurchaseHandling.Complete;
    }

    /// <summary>Hands a bought product to the callback with the package whose id holds it.</summary>
    public void HandBuyProduct(string productId, string receipt)
    {
        var index = Array.FindIndex(PRODUCT_PACKAGE_GEM, id => id.Contains(productId, StringComparison.Ordinal));
        if (index < 0)
            return;

        Log.Info("producId= " + productId);
        paysuccessCB?.Invoke(productId, receipt, index);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        Log.Info(Format("OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", product.StoreId, reason));
        Util.ShowToast("OnPurchaseFailed", Toast.LONG_TIME);
    }

    static string Format(string format, params object[] values) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values);
}
