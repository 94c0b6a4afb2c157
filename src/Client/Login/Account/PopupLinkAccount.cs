/*
 * Links the current account to a login name and password, and keeps both in the local save once
 * the server agrees. onLink compares the two passwords and picks the request by login type;
 * RequestHttpComplete handles the answer, saves, calls the success callback and closes.
 */
using tallomir;
public delegate void PopupLinkAccountDelegate();

/// <summary>Gives a guest account, or one of a social network, a name and a password of its own.</summary>
public partial class PopupLinkAccount : AccountPopup
{
    public const string TemplatePath = "Prefabs/Common/PopupLinkAccount";

    public static float MAX_TIME_DELAY = 4.0f;

    public InputField m_InfUsername = null!;
    public InputField m_InfPwd = null!;
    public InputField m_InfPwdRepead = null!;
    /// <summary>
    /// The name as sent, kept for the answer. It is saved in lower case, so "Anna" is stored as
    /// "anna".
    /// </summary>
    public string username = "";
    public PopupLinkAccountDelegate? m_LinkSuccessCB;

    protected override float MaxDelay => MAX_TIME_DELAY;

    protected override string WaitTerm => "TientrinhlienketdangxulyBanhaydoi";

    static SaveData Save => UserModel.getInstance().mSave;

    public static PopupLinkAccount showYourSelf(PopupLinkAccountDelegate? linkSuccessCallback)
    {
        var popup = Util.OpenPopup<PopupLinkAccount>(TemplatePath);
        popup.onLinkSuccessCallback(linkSuccessCallback);
        return popup;
    }

    public void onLinkSuccessCallback(PopupLinkAccountDelegate? callback) => m_LinkSuccessCB = callback;

    public void onLink()
    {
        if (StillWaiting())
            return;

        username = m_InfUsername.Text;
        if (m_InfPwd.Text != m_InfPwdRepead.Text)
        {
            Util.ShowToast(Terms.Get("Matkhaunhaplaikhongkhop"), Toast.LONG_TIME);
            return;
        }

        var web = VxHttpRequest.getInstance();
        // The login type decides the request. Any type but these two sends nothing and passes
        // false to StartWaiting.
        StartWaiting(Save.loginType switch
        {
            SaveData.LOGIN_PLAYNOW => web.LinkAcc(username, m_InfPwd.Text, "", "", "", "", ""),
            SaveData.LOGIN_FACEBOOk => web.linkAccFB(username, m_InfPwd.Text, ""),
            _ => false,
        });
    }

    public override void RequestHttpComplete(string key, string text)
    {
        if (key != VxHttpRequest.HTTP_LINK_ACC)
            return;

        m_TimeDelay = 0;
        if (Answer(text) is not { } answer)
            return;

        // On refusal the popup stays open with its fields filled, so the player can correct them
        // and try again.
        if (answer["status"].Int != 0)
        {
            Util.ShowConfirm(answer["desc"].Text);
            return;
        }

        Util.ShowToast(answer["desc"].Text, Toast.LONG_TIME);
        // The e-mail steps log in with the linked name and this password, so both are kept.
        (Save.usernameLink, Save.password) = (username.ToLowerInvariant(), m_InfPwd.Text);
        Save.save();
        Save.savePassworld();
        // Comes after both saves, so the callback already finds the linked name in the save.
        m_LinkSuccessCB?.Invoke();
        m_TimeDelay = 0;
        onClose();
    }
}
