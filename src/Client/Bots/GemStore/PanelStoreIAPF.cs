/// <summary>Sells offline gems through the device's purchase service. A desktop has none, so there it only says so.</summary>
public sealed partial class PanelStoreIAPF : Component
{
    static readonly int[] lstValueIAP = [80, 500, 1200, 2500, 6500, 14000];

    public ItemIAPF[] m_ItemIAP = [];

    static IAPF Adapter => IAPF.getInstance();

    public static void ShowYourself() => Util.OpenPopup(TemplatePath);

    /// <summary>Credits a package, also when the popup has been closed since it was bought.</summary>
    public static void CBEventIAPSuccess(string receipt, int id)
    {
        BarControler.gem += lstValueIAP[id];
        BarControler.SaveGem();
        Util.ShowToast($"{Terms.Get("Muathanhcong")}{lstValueIAP[id]} {Terms.Get("Kimcuong")}");
    }

    public void requestIAPStore()
    {
        if (Adapter.IsInitialized())
            initUI();
        else
            Adapter.InitializePurchasing(OnStoreStarted);
    }

    public void initUI()
    {
        foreach (var cell in m_ItemIAP)
        {
            if (Adapter.m_StoreController?.Products.ElementAtOrDefault(cell.ID) is not { } product)
                continue;

            cell.fillIAP($"{(float)product.Price} {product.Currency}", lstValueIAP.ElementAtOrDefault(cell.ID));
            cell.onBuyClickCallback(itemIAPClick);
        }
    }

    public void itemIAPClick(int id) => Adapter.BuyProductID(IAPF.PRODUCT_PACKAGE_GEM[id]);

    public void Close() => Node.Destroy();

    protected override void OnCreate()
    {
        // Before the service starts, since it may report an unfinished purchase at once.
        Adapter.onPaySuccessCallback((_, receipt, index) => CBEventIAPSuccess(receipt, index));
        requestIAPStore();
    }

    void OnStoreStarted(bool success)
    {
        if (IsDestroyed)
            return;

        var retry = Terms.Get("Thulai");
        if (success)
            initUI();
        else
            Util.ShowConfirm(Terms.Get("KhonglayduocdanhsachIAP"), new CallFunc(requestIAPStore), null, retry, "Hủy");
    }
}
