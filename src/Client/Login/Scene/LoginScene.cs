using tallomir;

/// <summary>
/// The login scene, which carries the road from the first web request to the lobby: configuration, login, version check,
/// downloads, the choice of server and the session login.
/// </summary>
public sealed partial class LoginScene : GameStateListener
{
    public const string SceneName = "TeamScene";
    public const string LobbyScene = "GameSelectScene";
    public const string LOGIN_PREFIX = "login?";
    public const string packageAndroid = "com.tallomir.zelk.or.online";

    public Node panelLogin = null!;
    public Node panelStart = null!;
    public Node helpBtn = null!;
    public Node hotLine = null!;
    public Node logoutBtn = null!;
    public Node offlineBtn = null!;

    /// <summary>Uses the publisher-account popup in place of the scene's own forms.</summary>
    public bool showZov;

    /// <summary>Shows no form after the configuration has arrived.</summary>
    public bool skipForm;

    const string AttributionKeySetting = "AttributionKey";

    PopupLoginZovController? popupZov;
    Node? help;
    bool sendFirst;

    /// <summary>Whether the last ask for the configuration went unanswered, so that the box saying so is up.</summary>
    bool serverSilent;

    static UserModel User => UserModel.getInstance();

    static VxHttpRequest Web => VxHttpRequest.getInstance();

    static K2Socket1 Lobby => Game.GetInstance().session;

    public override void RequestHttpComplete(string key, string text)
    {
        base.RequestHttpComplete(key, text);
        var answer = Json.TryParse(text) is { IsObject: true } parsed ? parsed : null;
        if (key == VxHttpRequest.HTTP_SUBMITTING)
            TakeConfiguration(answer);
        else if (key == VxHttpRequest.HTTP_PACK)
            TakeContent(answer);
        else if (answer != null)
            TakeAccountAnswer(key, answer);
    }

    public void HelpClick()
    {
        help = help.OrNull() ?? Util.OpenPopup<HelpInfoController>("Prefabs/HomeScene/PopupHelpInfo").Node;
        help.Active = true;
        help.Require<HelpInfoController>().Init();
    }

    public void checkVietNamClick() => User.mSave.save();

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateIfAbsent(VxSoundManager.ObjectName);
        CreateIfAbsent("NetController");
        VxSoundManager.getInstance().playMusic(MiniModel.Instance.getTheme(true));
    }

    protected override void OnStart()
    {
        Settings.SetInt("InGame", 1);
        UserModel.Reset();
        MiniModel.Reset();
        FBUtilities.Reset();
        // The record read back holds the language of the run that saved it; the session must speak the one on screen.
        UserModel.getInstance().mSave.language = SaveData.CodeInForce;
        if (showZov && !skipForm)
            popupZov ??= Templates.Require("Prefabs/Zov/PopupLoginZov").Instantiate<PopupLoginZovController>(Util.CanvasPanel);

        Tracking.StartAttribution(Settings.GetString(AttributionKeySetting), packageAndroid);
        Tracking.StartAdvertising();
        Tracking.Event("login");
    }

    protected override void OnFrame()
    {
        ShowDownloadProgress();
        offlineBtn.Active = !Lobby.CanSend && !panelForm.Active;
        // Above the popups only for the box that says no server answers; under every other popup it dims with the login.
        offlineBtn.Require<Canvas>().SortsItself = serverSilent;
        panelHost.Active = (firstTaps, secondTaps) == UnlockingTaps;
        if (Input.Pressed(Key.Escape))
            Stage.Current.Quit();

        if (sendFirst || Game.GetInstance().mNetController == null)
            return;

        sendFirst = true;
        Web.getFirstConfig();
    }

    /// <summary>Makes one of the objects that live across scenes. False when it was there already.</summary>
    static bool CreateIfAbsent(string name)
    {
        if (Node.FindActive(name) != null)
            return false;

        Templates.Require("Prefabs/Common/" + name).Instantiate().Name = name;
        return true;
    }

    static void ToastTerm(string term) => Util.ShowToast(Terms.Get(term), Toast.LONG_TIME);

    static void Tell(string message) => Util.ShowConfirm(message, null, null);
}
