using Port.UI;
using tallomir;

// The answers of the login web API.
public sealed partial class LoginScene
{
    public Node panelUpdate = null!;
    public Label labelUpgrade = null!;
    public Node btnCloseUpgrade = null!;

    const string FirstGuestLogin = "playnow#first-time-login";
    const string NoValue = "null";
    const string UnknownDevice = "new";

    string url_upgrade = "";

    public void upgradeClient() => Port.UI.Links.Open(url_upgrade);

    public void cancleUpgrade()
    {
        panelUpdate.Active = false;
        getResouces();
    }

    static IEnumerable<JsonTree> Objects(JsonTree list) => list.IsArray ? list.Items.Where(item => item.IsObject) : [];

    static string Optional(JsonTree value) => value.Text == NoValue ? "" : value.Text;

    static void RecordLogin(string kind, JsonTree answer)
    {
        var save = User.mSave;
        save.autoLogin = 1;
        save.loginType = kind switch
        {
            VxHttpRequest.HTTP_LOGIN => SaveData.LOGIN_NORMAL,
            VxHttpRequest.HTTP_LOGIN_FB => SaveData.LOGIN_FACEBOOk,
            _ => SaveData.LOGIN_PLAYNOW,
        };
        (save.username, save.usernameLink) = (answer["username"].Text, answer["usernameLink"].Text);
        (save.sessionID, save.phone, save.email) = (answer["sessionId"].Text, Optional(answer["mobile"]), Optional(answer["email"]));
        if (save.udid == UnknownDevice)
            save.udid = answer["udid"].Text;

        if (kind == VxHttpRequest.HTTP_LOGIN)
            Credentials.KeepLogin();
    }

    void TakeConfiguration(JsonTree? answer)
    {
        serverSilent = answer == null;
        if (answer == null)
        {
            Util.ShowConfirm(Terms.Get("Khongketnoidenmaychu"), new CallFunc(Web.getFirstConfig), new CallFunc(Stage.Current.Quit));
            return;
        }

        (User.submitting, User.loadRes, User.maxInput) = (answer["on"].Bool, answer["loadRes"].Bool, answer["inputCount"].Int);
        registerFull = answer["registerFull"].Bool;
        helpBtn.Active = !User.submitting;
        hotLine.Active = !User.submitting && Terms.Language == Language.Vietnamese;
        Game.GetInstance().mNetController.hiddenLoading();

        if (!showZov)
            Credentials.Prefill(inputUserNameLogin, inputPassLogin);
        if (User.mSave.autoLogin == 1)
            LogInAsBefore();
        if (!skipForm)
            ShowEntrance();
    }

    void LogInAsBefore()
    {
        var (name, password) = popupZov == null
            ? (inputUserNameLogin, inputPassLogin)
            : (popupZov.inputUserNameLogin, popupZov.inputPassLogin);
        switch (User.mSave.loginType)
        {
            case SaveData.LOGIN_PLAYNOW:
                loginGuest();
                break;
            case SaveData.LOGIN_FACEBOOk:
                LoginByFacebook();
                break;
            case SaveData.LOGIN_NORMAL when LoginForms.Remembered:
                // Without any form there is nothing on the screen that was filled in.
                if (showZov && popupZov == null)
                    Credentials.Prefill(name, password);
                Credentials.LogIn(name.Text, password.Text);
                break;
        }
    }

    void TakeAccountAnswer(string kind, JsonTree answer)
    {
        var desc = answer["desc"].Text;
        Action? accept = kind switch
        {
            VxHttpRequest.HTTP_LOGIN or VxHttpRequest.HTTP_LOGIN_FB or VxHttpRequest.HTTP_PLAYNOW => () => TakeLogin(kind, answer),
            VxHttpRequest.HTTP_REGISTER => () => TakeRegistration(desc),
            VxHttpRequest.HTTP_LINK_ACC => () => TakeLink(desc),
            _ => null,
        };
        if (accept == null)
            return;

        if (answer["status"].Text == "0")
            accept();
        else
            Tell(desc);
    }

    void TakeRegistration(string desc)
    {
        Credentials.KeepRegistration();
        Util.ShowToast(desc, Toast.LONG_TIME);
        if (showZov)
        {
            popupZov?.ShowPopupZovAfterRegister();
            return;
        }

        (inputUserNameLogin.Text, inputPassLogin.Text) = (inputUserName.Text, inputPass.Text);
        showForm(LoginForm);
    }

    void TakeLink(string desc)
    {
        Credentials.KeepLink();
        Util.ShowToast(desc, Toast.LONG_TIME);
        closeForm();
    }

    void TakeLogin(string kind, JsonTree answer)
    {
        contentReady = panelForm.Active = panelLogin.Active = false;
        popupZov?.ClosePopupZov();
        RecordLogin(kind, answer);
        LoginScreens.TakeAccount(answer["displayName"].Text, answer["avatarId"].Int);
        TakeServers(answer["servers"]);

        User.lstShowBuy.Clear();
        foreach (var link in Objects(answer["topUrls"]))
            User.lstShowBuy.TryAdd(link["title"].Text, link["url"].Text);

        CheckVersion(answer);
        if (kind == VxHttpRequest.HTTP_PLAYNOW)
            RemindGuest();
        Tell(answer["desc"].Text);
    }

    void CheckVersion(JsonTree answer)
    {
        var latest = answer["latestVersion"].Text;
        if (latest is NetConstants.version or NoValue || answer["latestVersion"].Kind == JsonKind.Null)
        {
            getResouces();
            return;
        }

        var compulsory = answer["forceUpdate"].Bool;
        url_upgrade = answer["latestVersionUrl"].Text;
        labelUpgrade.Text = compulsory
            ? Terms.Get("Capnhatphienban") + latest
            : $"{Terms.Get("Dacophienban")}{latest}\n{Terms.Get("Bancocapnhat")}";
        (btnCloseUpgrade.Active, panelUpdate.Active) = (!compulsory, true);
    }

    void RemindGuest()
    {
        if (Settings.GetInt(FirstGuestLogin) == 0)
            Settings.SetInt(FirstGuestLogin, 1);
        else if (User.mSave.usernameLink == "")
            Util.ShowConfirm(Terms.Get("BandungtaikhoanchoingayHaychuyentaikhoandangky"), new CallFunc(OpenLinkForm), null);
    }

    void OpenLinkForm()
    {
        if (showZov)
            panelStart.Active = false;
        showForm(LinkForm);
    }
}
