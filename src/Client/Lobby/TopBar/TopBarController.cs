/// <summary>The player's balances along the top of a screen, each with a way to get more.</summary>
public partial class TopBarController : GameStateListener
{
    public const int WithStamina = 0;
    public const int WithoutStamina = 1;
    public const int WithStars = 2;

    public const int GoldOffer = 1;
    public const int StaminaOffer = 2;
    public const int AtomOffer = 3;

    public int type;
    public Node goldPanel = null!;
    public Node gemPanel = null!;
    public Node staminaPanel = null!;
    public Node starPanel = null!;
    public Node atomicPanel = null!;
    public Label goldValue = null!;
    public Label gemValue = null!;
    public Label staminaValue = null!;
    public Label starValue = null!;
    public Label atomicValue = null!;

    /// <summary>Set while a closing bar shows again the ones below it, which are not to cover anything for that.</summary>
    static bool uncovering;

    List<TopBarController> covered = [];

    /// <summary>Asks for an exchange offer; the server's answer opens it.</summary>
    public static void AskOffer(int offer) => Game.GetInstance().session.GetInfoExchange(offer);

    public void GoldAddClick() => AskOffer(GoldOffer);

    public void StaminaAddClick() => AskOffer(StaminaOffer);

    public void BuyAtomic() => AskOffer(AtomOffer);

    public void DiamondAddClick() => StoreAndBenefit.showYourSelf(StoreAndBenefit.PANEL_STORE);

    protected override void OnCreate()
    {
        base.OnCreate();
        switch (type)
        {
            case WithStamina or 4:
                starPanel.Active = false;
                break;
            case WithoutStamina or 3:
                staminaPanel.Active = false;
                break;
            case WithStars:
                (staminaPanel.Active, starPanel.Active) = (false, true);
                break;
        }
    }

    /// <summary>
    /// A popup's bar stands where the scene's own stands, and its pills are clear: the bar below it is hidden meanwhile, or
    /// its figures would show through another balance.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (uncovering)
            return;

        covered = [.. Node.FindAll<TopBarController>().Where(other => other != this && other.Node.ActiveInTree)];
        covered.ForEach(other => other.Node.Active = false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        var below = covered;
        covered = [];
        uncovering = true;
        foreach (var other in below)
            other.OrNull()?.Node.Active = true;
        uncovering = false;
    }

    protected override void OnFrame()
    {
        var user = UserModel.getInstance();
        if (goldPanel.Active)
            goldValue.ShowNumber(user.mGold.count);
        if (gemPanel.Active)
            gemValue.ShowNumber(user.gem);
        if (staminaPanel.Active)
            ShowStamina(user.mStamina);
        if (starPanel.Active)
            starValue.ShowNumber(user.starLucky);
        if (atomicPanel.Active)
            atomicValue.ShowNumber(user.atomic.automic);
    }

    void ShowStamina(UserStaminaModel stamina)
    {
        stamina.calculateTime();
        staminaValue.Text = stamina.count > 0
            ? $"{stamina.count}/{stamina.max}"
            : Timer.calculatingTimeDisplay(stamina.timeCountDown, "mm/ss");
    }
}
