using tallomir;
using Port;

/// <summary>The account's e-mail address and phone number.</summary>
public partial class PopupUpdateInfoController : AccountPopup
{
    public const string TemplatePath = "Prefabs/Zov/PopupUpdateInfoZov";

    /// <summary>Where the account's owner manages it on the web.</summary>
    public const string AccountHome = "https://zelk.example/account";

    public static float MAX_TIME_DELAY = 4.0f;

    public InputField inputEmail = null!;
    public InputField inputPhoneNumber = null!;
    public Label userName = null!;

    protected override float MaxDelay => MAX_TIME_DELAY;

    protected override string WaitTerm => "TientrinhlienketdangxulyBanhaydoi";

    static SaveData Save => UserModel.getInstance().mSave;

    public static PopupUpdateInfoController showYourSelf() => Util.OpenPopup<PopupUpdateInfoController>(TemplatePath);

    public void SaveOnClick()
    {
        if (!StillWaiting())
            StartWaiting(VxHttpRequest.getInstance().updateProfile(inputEmail.Text, inputPhoneNumber.Text, AccountName, Save.password));
    }

    public void UpdateInfo() => Port.UI.Links.Open(AccountHome);

    /// <summary>The name that the account's requests go under: the linked one, when there is one.</summary>
    public static string AccountName => Save.usernameLink != "" ? Save.usernameLink : Save.username;

    public override void RequestHttpComplete(string key, string text)
    {
        if (key != VxHttpRequest.HTTP_UPDATE_PROFILE)
            return;

        m_TimeDelay = 0;
        if (Answer(text) is not { } answer)
            return;

        Util.ShowToast(answer["desc"].Text, Toast.LONG_TIME);
        if (answer["status"].Int != 0)
            return;

        (Save.email, Save.phone) = (inputEmail.Text, inputPhoneNumber.Text);
        Save.save();
        Settings.SetInt("FirstTimes", 1);
        // The address on record has changed, and so has its e-mail state.
        Port.UI.AccountEmail.Info(null);
        onClose();
    }

    protected override void OnStart()
    {
        ProfilePopupStyle.Apply(Node);
        (inputEmail.Text, inputPhoneNumber.Text) = (Save.email, Save.phone);
        userName.Text = Save.usernameLink == "" || Save.usernameLink == Save.username ? Save.username : Save.usernameLink;
        base.OnStart();
    }
}
