/// <summary>
/// One cell of the store page: a pile of gems or a month card. A cell without a bought card opens the top-up page; a bought
/// card claims its gems once a day, and listens to the server only from its claim to its answer or its refusal.
/// </summary>
public sealed partial class ItemIAP : GameStateListener
{
    public const string ClaimedPicture = "Images/Common/Button/btn_type1_2";
    public const string ClaimPicture = "Images/Common/Button/btn_type1_3";

    // Only one claim is awaited at a time, so that one answer cannot reach the cells of both cards.
    static ItemIAP? claiming;

    public Label m_TxtValue = null!;
    public Label? m_TxtValueDetail;
    public Label m_TxtCost = null!;
    public int m_ID;
    public Image mButton = null!;
    public Label txtStatus = null!;
    public List<string> lstPriceIAP = [];
    public CardMonthModel? mCard;

    ItemIAPDelegate? m_BuyClickCB;

    public delegate void ItemIAPDelegate(int id);

    public int ID => m_ID;

    public void onBuyClickCallback(ItemIAPDelegate? callback) => m_BuyClickCB = callback;

    public void fillIAP(string cost, long value)
    {
        if (value > 0)
        {
            m_TxtValue.ShowNumber(value);
            m_TxtValueDetail?.ShowNumber(value);
        }

        if (cost != "")
            m_TxtCost.Text = cost;
    }

    public void processCardMonth(CardMonthModel card)
    {
        mCard = card;
        Node.Active = card.status == 1;
        if (!Node.Active)
            return;

        fillIAP("", card.value);
        mButton.Node.Active = card.buy == 1;
        (mButton.Sprite, txtStatus.Text) = card.receive == 1
            ? (Util.createSprite(ClaimedPicture), Terms.Get("Danhan"))
            : (Util.createSprite(ClaimPicture), Terms.Get("Nhan"));
    }

    public void onBuyClick()
    {
        if (m_BuyClickCB == null)
            return;

        if (mCard is not { buy: 1 } card)
        {
            m_BuyClickCB(m_ID);
            return;
        }

        if (card.receive == 1 || claiming.OrNull() != null)
            return;

        claiming = this;
        Game.GetInstance().handler.Add(this);
        var net = Game.GetInstance().mNetController;
        net.showLoadingNow();
        net.onCannotReceiveDataCallback(StopClaiming);
        Game.GetInstance().session.receiveCardMonth(card.id);
    }

    public void onWebBuyPress()
    {
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (claiming != this || mCard == null)
            return;

        // A toast may be anything the server has to say meanwhile; the states asked behind the claim are what end a refused one.
        if (eventId == NetConstants.MONTHLY_CARD_STATUS)
        {
            StopClaiming();
            return;
        }

        if (eventId != NetConstants.MONTHLY_CARD_RECEIVED)
            return;

        PopupGift.ShowPopupReward(K2Socket1.parse<CommonVector>(data).aNumber, preview: false, needEffect: false);
        Log.Info($"Month card {mCard.id} claimed");
        mCard.receive = 1;
        processCardMonth(mCard);
        StopClaiming();
    }

    // A cell hears the server only while its claim is awaited.
    protected override void OnCreate()
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (claiming == this)
            claiming = null;
    }

    void StopClaiming()
    {
        if (claiming == this)
            claiming = null;
        Game.GetInstance().handler.Remove(this);
    }
}
