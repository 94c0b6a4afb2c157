/*
 * Shows one of three panes in a popup and turns the buy button into a request to the server.
 * showYourSelf opens the popup, and fillData picks the pane and sets m_Number and m_TotalPrice,
 * which the quantity chooser goes on changing through its callback. onBuy sends the current number
 * and raises sendData, which blocks a second request until ProcessKEvent gets a packet or the
 * network reports that none can come. Success runs the caller's callback with the number that was
 * sent.
 */
using Port.UI;

/// <summary>
/// Buys one entry of a shop: a quantity chooser, a hero's card, or just a question whether to pay the price of one unit.
/// The server checks the price, the balance, the stock and the VIP level; the first packet after a purchase closes it.
/// </summary>
public sealed partial class PopupBuyItem : GameStateListener
{
    public const string TemplatePath = "Prefabs/ShopScene/PopupBuyItem";

    public static readonly Vector2 ChooserSize = new(700, 525);
    public static readonly Vector2 ConfirmSize = new(700, 300);

    public Node m_GoContent = null!;
    public Node m_GoItem = null!;
    public Node m_GoCharacter = null!;
    public Node m_GoConfirm = null!;
    public Label m_TxtConfirm = null!;
    public BuyItemScript m_BuyItem = null!;
    public Button btnBuy = null!;
    public BuyCallBackDelegate? m_BuyClickCallBack;
    public BuyCallBackDelegate? m_BuySuccessCallBack;
    public ShopModel m_Model = new();
    public long m_Number;
    public long m_TotalPrice;
    /// <summary>
    /// True from the moment onBuy sends until the first packet arrives or StopWaiting runs. While
    /// it is false, ProcessKEvent ignores incoming packets.
    /// </summary>
    public bool sendData;

    // The units of the purchase under way, which the chooser may have changed since.
    long sentNumber;

    public delegate void BuyCallBackDelegate(ShopModel model, long number);

    public static PopupBuyItem showYourSelf(ShopModel model, bool justConfirm, BuyCallBackDelegate? bought)
    {
        var popup = Util.OpenPopup<PopupBuyItem>(TemplatePath);
        popup.fillData(model, justConfirm);
        popup.onBuySuccessCallBack(bought);
        return popup;
    }

    public void onBuyClickCallBack(BuyCallBackDelegate? callback) => m_BuyClickCallBack = callback;

    public void onBuySuccessCallBack(BuyCallBackDelegate? callback) => m_BuySuccessCallBack = callback;

    public void fillData(ShopModel model, bool justConfirm)
    {
        m_Model = model;
        // All three panes go off first, and each branch below turns on its own. justConfirm is
        // tested before the item's type, so a hero with justConfirm gets the question and not the
        // card.
        m_GoItem.Active = m_GoCharacter.Active = m_GoConfirm.Active = false;
        if (justConfirm)
        {
            m_GoContent.Size = ConfirmSize;
            m_GoConfirm.Active = true;
            (m_Number, m_TotalPrice) = (1, model.price);
            m_TxtConfirm.Text = Question(model);
            return;
        }

        m_GoContent.Size = ChooserSize;
        if (model.itemModel?.type == RewardModel.HERO)
        {
            m_GoCharacter.Active = true;
            (m_Number, m_TotalPrice) = (1, model.price);
            m_GoCharacter.Require<BuyCharacterScript>().fillData(model);
            return;
        }

        m_GoItem.Active = true;
        // The callback must be set before the chooser is filled: its fillData ends in
        // onChangeNumber, which reports one unit and its price at once. In the other order,
        // m_Number would keep its old value, 0 in a new popup, until the player pressed a step
        // button.
        m_BuyItem.onBuyItemCallback((number, total) => (m_Number, m_TotalPrice) = (number, total));
        m_BuyItem.fillData(model);
    }

    /// <summary>Sends the purchase, unless one is still waiting for its answer.</summary>
    public void onBuy()
    {
        if (sendData || m_Model.itemModel is not { } item)
            return;

        var net = Game.GetInstance().mNetController;
        net.showLoadingNow();
        net.onCannotReceiveDataCallback(StopWaiting);
        Game.GetInstance().session.shopBuyItem(m_Model.shopType, item.type, item.imgId, m_Number);
        (sendData, sentNumber) = (true, m_Number);
        m_BuyClickCallBack?.Invoke(m_Model, sentNumber);
    }

    public void onClose() => this.ShrinkOut(m_GoContent);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (!sendData)
            return;

        // Only this event brings the toast and the callback; another packet skips both and still
        // closes the popup below.
        if (eventId == NetConstants.SHOP_BUY_ITEM)
        {
            Util.ShowToast(Terms.Get("Muathanhcong"), Toast.LONG_TIME);
            m_BuySuccessCallBack?.Invoke(m_Model, sentNumber);
        }

        // Cleared before the closing animation, so that a packet arriving while the popup shrinks
        // cannot report the purchase twice.
        sendData = false;
        onClose();
    }

    /// <summary>The word after a price in a currency, with its blank.</summary>
    public static string CurrencyWord(int priceType) => priceType switch
    {
        (int)PriceType.Gem => " " + Terms.Get("Kimcuong"),
        (int)PriceType.Boss => " " + Terms.Get("Huyhieuboss"),
        (int)PriceType.Medal => " " + Terms.Get("Huanchuong"),
        MoneyHandler.SeasonCurrency => " " + NoelUi.Name(),
        _ => Terms.Get("Vang"),
    };

    protected override void OnStart() => this.GrowIn(m_GoContent);

    /// <summary>
    /// Leaves the popup open with its number unchanged, so the player can press buy again.
    /// </summary>
    void StopWaiting() => sendData = false;

    /// <summary>
    /// The item's name is escaped because the label reads markup: a bracket in a name would
    /// otherwise be taken for a tag.
    /// </summary>
    static string Question(ShopModel model) =>
        Util.StringColor(Terms.Get("Bancodongydung") + " ", Black)
        + Util.StringColor($"{model.price}{CurrencyWord(model.priceType)}", Red)
        + Util.StringColor(Terms.Get("Demua") + " ", Black)
        + Util.StringColor(RichText.Escape(model.itemModel?.itemName ?? ""), Red)
        + Util.StringColor(" ?", Black);

    const string Black = "#000000";
    const string Red = "#FF0000";
}
