namespace tallomir;

/// <summary>Keeps the login record: the password and the session id in the protected store, the rest in the settings.</summary>
public class SaveLoadPrefrenceData
{
    const string PasswordKey = "password";
    const string SessionKey = "sessionId";

    public static readonly SaveLoadPrefrenceData instance = new();

    /// <summary>The suffix of every key.</summary>
    public readonly string tmp = "Global";

    /// <summary>The password of a player who does not want it remembered. It lasts until the game ends.</summary>
    string? unsavedPassword;

    public static SaveLoadPrefrenceData getInstance() => instance;

    public SaveData Load() => new()
    {
        username = Text("username"),
        usernameLink = Text("usernameLink"),
        password = unsavedPassword ?? Secret(PasswordKey),
        server = Text("server"),
        sessionID = Secret(SessionKey),
        udid = Settings.GetString("zelka_udid" + tmp, "new"),
        ip = Text("ip"),
        loginType = Settings.GetInt("loginType" + tmp, SaveData.LOGIN_NORMAL),
        isForeign = Settings.GetInt("foreign" + tmp),
        autoLogin = Settings.GetInt("autoLogin" + tmp),
        email = Text("email"),
        phone = Text("phone"),
        language = Text("language"),
    };

    public void Save(SaveData data)
    {
        Save("username" + tmp, data.username);
        Save("usernameLink" + tmp, data.usernameLink);
        SavePassword(data.password);
        Save("server" + tmp, data.server);
        Save("ip" + tmp, data.ip);
        Settings.SetInt("loginType" + tmp, data.loginType);
        Settings.SetInt("foreign" + tmp, data.isForeign);
        Settings.SetInt("autoLogin" + tmp, data.autoLogin);
        Save("zelka_udid" + tmp, data.udid);
        Protect(SessionKey, data.sessionID);
        Save("email" + tmp, data.email);
        Save("phone" + tmp, data.phone);
        Save("language" + tmp, data.language);
        Settings.Save();
    }

    /// <summary>Writes one text under a key as it is given.</summary>
    public void Save(string key, string value) => Settings.SetString(key, value);

    internal void SavePassword(string password)
    {
        unsavedPassword = Port.UI.LoginForms.Remembered ? null : password;
        Protect(PasswordKey, unsavedPassword == null ? password : "");
    }

    string Text(string name) => Settings.GetString(name + tmp);

    string Secret(string name)
    {
        var secret = ProtectedStore.Get(name + tmp) ?? Text(name);
        if (Settings.Has(name + tmp))
            Protect(name, secret);

        return secret;
    }

    /// <summary>Stores a secret, and wipes the plain copy that earlier builds kept in the settings.</summary>
    void Protect(string name, string secret)
    {
        ProtectedStore.Set(name + tmp, secret);
        if (!Settings.Has(name + tmp))
            return;

        Settings.Delete(name + tmp);
        Settings.Save();
    }
}
