/// <summary>The offline gems and stamina, and the bar that shows them. Stamina comes back only while a bar is showing.</summary>
public sealed partial class BarControler : Component
{
    /// <summary>
    /// Static, so the balances outlive a bar and are shared by all bars; OnCreate reads them from
    /// the settings again.
    /// </summary>
    public static int gem;
    public static int stamina;
    public static TimeStruct timeCountDown;

    public Label gemValue = null!;
    public Label staminaValue = null!;

    /// <summary>
    /// The balance when nothing is stored yet, and the level at which refilling stops. Buying does
    /// not look at it.
    /// </summary>
    const int FullStamina = 15;
    /// <summary>
    /// 15 minutes for each stamina, so going from 0 to 15 takes 13,500 seconds.
    /// </summary>
    const long SecondsPerStamina = 900;
    const string GemKey = "Gem";
    const string StaminaKey = "Stamina";

    public static void SaveStamina() => Save(StaminaKey, stamina);

    public static void SaveGem() => Save(GemKey, gem);

    /// <summary>
    /// Takes one without asking whether any is left, so CheckStamina has to come first.
    /// </summary>
    public static void SpendStamina()
    {
        // Only reaching zero starts a fresh wait: 1 to 0 does, 2 to 1 leaves the countdown as it
        // stands.
        if (--stamina <= 0)
            timeCountDown = SecondsPerStamina;
        SaveStamina();
    }

    /// <summary>Whether a level may start. Tells the player when it may not.</summary>
    public static bool CheckStamina()
    {
        if (stamina <= 0)
            Util.ShowToast("Not enough stamina.");
        return stamina > 0;
    }

    public void StaminaAddClick() =>
        Util.ShowConfirm("Do you want to buy 1 stamina with cost 1 diamond?", new CallFunc(BuyStamina), null, "Yes", "No");

    public void DiamondAddClick() => PanelStoreIAPF.ShowYourself();

    protected override void OnCreate()
    {
        (gem, stamina) = (Settings.GetInt(GemKey), Settings.GetInt(StaminaKey, FullStamina));
        // A new bar starts the wait from the full 900 seconds.
        if (stamina < FullStamina)
            timeCountDown = SecondsPerStamina;
    }

    protected override void OnFrame()
    {
        gemValue.Text = $"{gem}";
        // Comes before the stamina text, so a stamina gained in this frame shows at once.
        CaculateTimeCountDown();
        staminaValue.Text = stamina > 0 ? $"{stamina}/{FullStamina}" : Timer.calculatingTimeDisplay(timeCountDown.time, "mm/ss");
    }

    static void Save(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Save();
    }

    /// <summary>
    /// The gems are checked here, on confirming, and not when the question is opened.
    /// </summary>
    static void BuyStamina()
    {
        if (gem <= 0)
        {
            Util.ShowToast("Not enough gem!");
            return;
        }

        (gem, stamina) = (gem - 1, stamina + 1);
        SaveGem();
        SaveStamina();
        Util.ShowToast("Buy success!");
    }

    static void CaculateTimeCountDown()
    {
        // At full stamina the test ends before the countdown is asked.
        if (stamina >= FullStamina || !timeCountDown.RunsOut())
            return;

        timeCountDown = SecondsPerStamina;
        stamina++;
        SaveStamina();
    }
}
