/*
 * Sends a password change over HTTP and, once the server accepts it, stores the new password in
 * the local save. changePwd checks that both entries match and starts the wait;
 * RequestHttpComplete takes the answer, shows it through ChangePwdStyle and saves only on status
 * 0.
 */
using Port.UI;

/// <summary>Changes the account's password, given the old one.</summary>
public partial class PopupChangePwd : AccountPopup
{
    public const string TemplatePath = "Prefabs/Common/PopupChangePwd";

    public static float MAX_TIME_DELAY = 4.0f;

    public InputField m_OldPwd = null!;
    public InputField m_NewPwd = null!;
    public InputField m_RepeatPwd = null!;
    /// <summary>
    /// Holds the password as it was sent, so that the one saved on success is the one the server
    /// accepted, even if the field has been edited since.
    /// </summary>
    public string newPwd = "";

    protected override float MaxDelay => MAX_TIME_DELAY;

    protected override string WaitTerm => "TientrinhdoimatkhaudangxulyBanhaydoi";

    public static PopupChangePwd showYourSelf() => Util.OpenPopup<PopupChangePwd>(TemplatePath);

    public void nextInput(int index)
    {
        switch (index)
        {
            case 0:
                m_NewPwd.Focus();
                break;
            case 1:
                m_RepeatPwd.Focus();
                break;
        }
    }

    public void changePwd()
    {
        if (StillWaiting())
            return;

        newPwd = m_NewPwd.Text;
        if (m_RepeatPwd.Text != newPwd)
        {
            Util.ShowToast(Terms.Get("Matkhaunhaplaikhongkhop"), Toast.LONG_TIME);
            return;
        }

        StartWaiting(VxHttpRequest.getInstance().changePassWord(PopupUpdateInfoController.AccountName, m_OldPwd.Text, newPwd));
    }

    public override void RequestHttpComplete(string key, string text)
    {
        // Answers to other requests can arrive here too and must not end this wait.
        if (key != VxHttpRequest.HTTP_CHANGE_PASS)
            return;

        m_TimeDelay = 0;
        if (Answer(text) is not { } answer)
            return;

        var ok = answer["status"].Int == 0;
        ChangePwdStyle.Reply(this, ok, answer["desc"].Text);
        // A refusal leaves the popup open and the saved password as it was.
        if (!ok)
            return;

        var save = UserModel.getInstance().mSave;
        save.password = newPwd;
        save.savePassworld();
        ChangePwdStyle.CloseSoon(this);
    }

    protected override void OnStart()
    {
        ChangePwdStyle.Apply(this);
        base.OnStart();
    }
}
