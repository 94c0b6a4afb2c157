namespace tallomir;

/// <summary>The login record that survives a restart: who logged in last, how, and whether to do so again unasked.</summary>
public class SaveData
{
    public const int LOGIN_NORMAL = 0;
    public const int LOGIN_FACEBOOk = 1;
    public const int LOGIN_PLAYNOW = 2;

    public string username = "";

    /// <summary>The publisher account that is linked to this one.</summary>
    public string usernameLink = "";

    public string sessionID = "";
    public string password = "";
    public string server = "";
    public string ip = "";

    /// <summary>The device id that the login API handed out; "new" until it has.</summary>
    public string udid = "";

    public string email = "";
    public string phone = "";
    public int autoLogin;
    public int loginType;
    public int isForeign;

    /// <summary>The languages in the order of <see cref="UserSettingModel.languageIngame"/>, with the codes that the server knows.</summary>
    public static readonly (Language Language, string Code)[] Languages =
        [(Language.Vietnamese, "vi"), (Language.English, "en"), (Language.Chinese, "cn")];

    /// <summary>"vi", "en" or "cn".</summary>
    public string language = "en";

    /// <summary>The code of the language that the screens speak now.</summary>
    public static string CodeInForce => Array.Find(Languages, known => known.Language == Terms.Language).Code ?? "vi";

    public void save() => SaveLoadPrefrenceData.getInstance().Save(this);

    /// <summary>Stores the password alone.</summary>
    public void savePassworld() => SaveLoadPrefrenceData.getInstance().SavePassword(password);
}
