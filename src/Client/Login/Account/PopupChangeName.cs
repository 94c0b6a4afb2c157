/// <summary>
/// Lets the player send a new character name and shows the current one for comparison. showYourSelf
/// opens the popup and stores the callback, onChangeName sends the name through the session and
/// starts the wait, and ProcessKEvent ends it when the server reports back.
/// </summary>
public delegate void PopupChangeNameDelegate();

/// <summary>Renames the character with a rename card from the bag. The server decides whether the name will do.</summary>
public partial class PopupChangeName : AccountPopup
{
    public const string TemplatePath = "Prefabs/Common/PopupChangeName";

    public static float MAX_TIME_DELAY = 3.0f;

    public Label m_TxtNameCurr = null!;
    public InputField m_IpNameNew = null!;
    public PopupChangeNameDelegate? onChangeNameCallback;

    protected override float MaxDelay => MAX_TIME_DELAY;

    protected override string WaitTerm => "TientrinhdoitenduocxulyBanhaydoi";

    public static PopupChangeName showYourSelf(PopupChangeNameDelegate? onChangeNameCallback)
    {
        var popup = Util.OpenPopup<PopupChangeName>(TemplatePath);
        popup.onChangeNameCallback = onChangeNameCallback;
        return popup;
    }

    public void onChangeName()
    {
        if (StillWaiting())
            return;

        var name = m_IpNameNew.Text;
        m_IpNameNew.Text = "";
        if (name == "")
        {
            Util.ShowToast(Terms.Get("Tennhanvatkhongdetrong"), Toast.LONG_TIME);
            return;
        }

        // Runs as the request goes out, before the server has answered, so it is no sign of
        // success.
        onChangeNameCallback?.Invoke();
        Game.GetInstance().session.useItemChangeName(name);
        StartWaiting(true);
    }

    /// <summary>
    /// Resets the delay for whatever event arrives, but closes only for the item-use one.
    /// </summary>
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        m_TimeDelay = 0;
        if (eventId == NetConstants.ITEM_ACTION_USE)
            onClose();
    }

    protected override void OnStart()
    {
        // Escaped, because the label reads markup and a name could contain some.
        m_TxtNameCurr.Text = Terms.Get("Tenhientai") + Util.StringColor(RichText.Escape(UserModel.getInstance().userName), "#FF8800");
        base.OnStart();
    }
}
