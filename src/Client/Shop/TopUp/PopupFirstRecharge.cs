/// <summary>
/// Invites a player who never bought gems to do so: at most once a login at the lobby, with a way to the store, and once a
/// login from the store. Ticking "not today" keeps it away until the next local day.
/// </summary>
public sealed partial class PopupFirstRecharge : Component
{
    public const string TemplatePath = "Prefabs/Inform/PopupFirstRecharge";
    public const string KEY_DELAY = "#first-recharge-not-today";

    public Toggle m_CheckBox = null!;
    public Node m_GoAction = null!;
    public Node m_GoContent = null!;
    public Image infor = null!;
    public PopupFirstRechargeDelegate? m_OnCloseCB;

    public delegate void PopupFirstRechargeDelegate();

    static string Key => KEY_DELAY + UserModel.getInstance().userId;

    /// <summary>Whether the player asked today not to see it again; a stale answer is forgotten.</summary>
    public static bool NotShowInToday
    {
        get
        {
            if (long.TryParse(Settings.GetString(Key, "0"), out var when) && Timer.IsToday(when))
                return true;

            if (Settings.Has(Key))
            {
                Settings.Delete(Key);
                Settings.Save();
            }

            return false;
        }
    }

    public static void showYourself(bool showAction, Action? onClose)
    {
        if (UserModel.getInstance().GemLoaded > 0 || NotShowInToday)
            return;

        var popup = Util.OpenPopup<PopupFirstRecharge>(TemplatePath);
        popup.fillData(showAction);
        popup.onCloseCallback(onClose == null ? null : new PopupFirstRechargeDelegate(onClose));
    }

    public void onCloseCallback(PopupFirstRechargeDelegate? callback) => m_OnCloseCB = callback;

    public void fillData(bool showAction)
    {
        m_GoContent.LocalScale = Vector2.Zero;
        this.GrowIn(m_GoContent);
        m_GoAction.Active = showAction;
    }

    public void onClose() => this.ShrinkOut(m_GoContent, new CallFunc(doSomethingThenClose));

    public void onAction()
    {
        doSomethingThenClose();
        MiniModel.Instance.ShowFirstRechargeInStore = false;
        StoreAndBenefit.showYourSelf(StoreAndBenefit.PANEL_STORE);
    }

    public void doSomethingThenClose()
    {
        m_OnCloseCB?.Invoke();
        if (m_CheckBox.IsOn)
        {
            Settings.SetString(Key, $"{Timer.CurrentTimeSeconds}");
            Settings.Save();
        }

        Node.Destroy();
    }

    protected override void OnStart() => infor.Sprite = Util.createSpriteInform("first_recharge");
}
