using Port.UI;
using tallomir;

/// <summary>
/// Sends what the player typed into an account form, and holds it until the server has accepted it, so that a typing mistake
/// cannot destroy the stored login.
/// </summary>
public static class Credentials
{
    static (string Name, string Password) offered = ("", "");

    static SaveData Save => UserModel.getInstance().mSave;

    static VxHttpRequest Web => VxHttpRequest.getInstance();

    /// <summary>Fills a login form with the stored login, if it is one that has a password and the player wants it remembered.</summary>
    public static void Prefill(InputField name, InputField password)
    {
        var linked = Save.usernameLink != "";
        if (LoginForms.Remembered && (linked || Save.loginType == SaveData.LOGIN_NORMAL))
            (name.Text, password.Text) = (linked ? Save.usernameLink : Save.username, Save.password);
    }

    public static void LogIn(string name, string password)
    {
        Offer(name, password);
        Web.LoginChosseSever(name, password);
    }

    public static void LogInSocially() => FBUtilities.facebook.Login(succeeded =>
    {
        if (succeeded)
            Web.LoginFaceBook(FBUtilities.facebook.Id, FBUtilities.facebook.Token);
    });

    /// <summary>Registers a new account, or links the name to this device's guest.</summary>
    public static void Claim(
        bool link, string name, string password,
        string phone = "", string email = "", string fullName = "", string birth = "", string id = "")
    {
        Offer(name, password);
        if (link)
            Web.LinkAcc(name, password, phone, email, fullName, birth, id);
        else
            Web.Register(name, password, phone, email, fullName, birth, id);
    }

    /// <summary>The login's answer names the account itself.</summary>
    public static void KeepLogin() => Keep();

    public static void KeepRegistration()
    {
        (Save.username, Save.usernameLink) = (offered.Name, "");
        Keep();
    }

    public static void KeepLink()
    {
        Save.usernameLink = offered.Name;
        Keep();
    }

    // The web client drops a request while another is in flight, whose answer must not be taken for this one's.
    static void Offer(string name, string password)
    {
        if (!Web.isLoading)
            offered = (name.ToLowerInvariant(), password);
    }

    static void Keep()
    {
        Save.password = offered.Password;
        Save.save();
    }
}
