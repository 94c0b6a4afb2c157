using Port.UI;

/// <summary>
/// The store page: six piles of gems and the two month cards. Every purchase is made on the top-up page in the browser; the
/// server tells the client of it. The phone store's road is kept for a build that has one.
/// </summary>
public sealed partial class PanelStore : GameStateListener
{
    public const int INDEX_CARD_MONTH = 6;
    public const int INDEX_CARD_MONTH_VIP = 7;

    /// <summary>The link of the list of purchase links that stands for the phone's own store.</summary>
    public const string InAppLink = "0";

    public ItemIAP[] m_ItemIAP = [];
    public int currentBuyId;
    public List<long> lstValueIAP = [];
    public List<string> lstPriceIAP = [];

    public void onShow() => Node.Active = true;

    public void onHide() => Node.Active = false;

    public void requestIAPStore() => initUI();

    /// <summary>Fills each cell with its price and gems, and hides a pile that has no price.</summary>
    public void initUI()
    {
        if (lstPriceIAP.Count == 0)
            return;

        foreach (var cell in m_ItemIAP)
        {
            var index = cell.ID;
            var cost = lstPriceIAP.ElementAtOrDefault(index) ?? "";
            var value = lstValueIAP.ElementAtOrDefault(index);
            // Only a pile is hidden here: whether a month card shows is its own state's to say.
            if (index < INDEX_CARD_MONTH && cost == "")
            {
                cell.Node.Active = false;
                continue;
            }

            cell.fillIAP(cost, value);
            cell.lstPriceIAP = lstPriceIAP;
        }
    }

    public void initCardMonth()
    {
        var user = UserModel.getInstance();
        Cell(INDEX_CARD_MONTH)?.processCardMonth(user.mCardMonth);
        Cell(INDEX_CARD_MONTH_VIP)?.processCardMonth(user.mCardMonthVip);
    }

    public void itemIAPClick(int id)
    {
        currentBuyId = id;
        Links.Open(Port.WebConfig.TopUpUrl);
    }

    public void buyIAP(int id)
    {
        var store = IAPMorl.getInstance();
        store.paysuccessCB = (_, receipt, index) => CBEventIAPSuccess(receipt, index);
        store.BuyProductID(IAPMorl.PRODUCT_PACKAGE_GEM[id]);
    }

    public void CBEventIAPSuccess(string receipt, int index) => Game.GetInstance().session.PayIAP(receipt, index);

    /// <summary>Lists the purchase links of the login, with the phone store's own row among them where there is one.</summary>
    public void showPopupWeb(int id)
    {
        currentBuyId = id;
        var popup = Util.OpenPopup<PopupBuy>(PopupBuy.TemplatePath);
        popup.initData(this);
        popup.mKey?.btn.Clicked.Add(() => buyIAP(id));
    }

    public static bool isVnOperator(string carrier)
    {
        var name = carrier.ToLowerInvariant();
        return Operators.Any(name.Contains);
    }

    static readonly string[] Operators = ["viettel", "vinaphone", "mobifone", "vietnamobile", "vinafone", "mobiphone"];

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case NetConstants.THANH_TOAN_STATUS:
                ReadPrices(K2Socket1.parse<ListCommonVector>(data).aVector);
                break;
            case NetConstants.MONTHLY_CARD_STATUS:
                ReadCards(K2Socket1.parse<ListCommonVector>(data).aVector);
                break;
            case NetConstants.THANH_TOAN_CARD or NetConstants.THANH_TOAN_IAP:
                var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
                if (numbers.Count < 2)
                    return;

                UserModel.getInstance().gem = numbers[0];
                Util.ShowToast($"+{numbers[1]}{" " + Terms.Get("Kimcuong")}", Toast.LONG_TIME);
                break;
        }
    }

    protected override void OnStart()
    {
        Game.GetInstance().session.PayStatus();
        foreach (var cell in m_ItemIAP)
            cell.onBuyClickCallback(itemIAPClick);
    }

    ItemIAP? Cell(int id) => Array.Find(m_ItemIAP, cell => cell.ID == id);

    void ReadPrices(List<CommonVector> vectors)
    {
        if (vectors.Count < 2)
            return;

        lstPriceIAP = [.. vectors[0].aString];
        lstValueIAP = [.. vectors[1].aNumber.Skip(1)];
        initUI();
    }

    void ReadCards(List<CommonVector> vectors)
    {
        if (vectors.Count < 2)
            return;

        var user = UserModel.getInstance();
        user.mCardMonth = Card(0, vectors[0].aNumber);
        user.mCardMonthVip = Card(1, vectors[1].aNumber);
        initCardMonth();
    }

    static CardMonthModel Card(int id, List<long> numbers) => new()
    {
        id = id,
        status = (int)numbers.ElementAtOrDefault(0),
        value = (int)numbers.ElementAtOrDefault(1),
        buy = (int)numbers.ElementAtOrDefault(3),
        receive = (int)numbers.ElementAtOrDefault(4),
    };
}
