using Port.UI;

/// <summary>One currency of a money bar: its live balance, and a plus that leads to where it is bought.</summary>
public partial class MoneyHandler : Component
{
    /// <summary>The seasonal currency, which has no name in <see cref="global::PriceType"/>.</summary>
    public const int SeasonCurrency = 5;

    public Label m_TxtNumber = null!;
    public PriceType m_PriceType;

    [NotCloned]
    public PriceType priceType => m_PriceType;

    public void SetPriceType(PriceType type) => m_PriceType = type;

    public void show() => Node.Active = true;

    public void hide() => Node.Active = false;

    /// <summary>Writes the balance of the currency; one without a balance keeps what the label says.</summary>
    public void fillData()
    {
        if (Balance((int)m_PriceType) is { } balance)
            m_TxtNumber.ShowNumber(balance);
    }

    /// <summary>The player's balance in a currency, or null for one that has none.</summary>
    public static long? Balance(int priceType)
    {
        var user = UserModel.getInstance();
        return priceType switch
        {
            (int)PriceType.Gold => user.getGold(),
            (int)PriceType.Gem => user.gem,
            (int)PriceType.Boss => user.Boss,
            (int)PriceType.Medal => user.Medal,
            SeasonCurrency => NoelUi.Count(),
            _ => null,
        };
    }

    public void onAddClick()
    {
        switch (m_PriceType)
        {
            case PriceType.Gold:
                Game.GetInstance().session.GetInfoExchange(TopBarController.GoldOffer);
                break;
            case PriceType.Gem:
                StoreAndBenefit.showYourSelf(StoreAndBenefit.PANEL_STORE);
                break;
            case PriceType.Boss:
                Describe(new BossReward());
                break;
            case PriceType.Medal:
                Describe(new MedalReward());
                break;
            case (PriceType)SeasonCurrency:
                NoelUi.Describe();
                break;
        }
    }

    protected override void OnStart() => fillData();

    protected override void OnFrame() => fillData();

    static void Describe(RewardModel reward) =>
        ToolTipReview.showYourself(Vector2.Zero, reward.type, reward.imgId, reward.rank, reward.nameItem, reward.desc, ItemGift.NoElement);
}
