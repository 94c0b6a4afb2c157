using static Port.UI.PortUi;

namespace Port.UI;

/// <summary>
/// Drives the login scene through the newer network client, by taking over its buttons. Only the start-up's scene hook attaches
/// it, and the game does not register that hook.
/// </summary>
public sealed class PortLogin : Component
{
    const string Root = "Canvas/";
    const string First = Root + "PanelLogin";
    const string FormPanel = Root + "PanelForm";
    const string Start = Root + "PanelStart";
    const string Form = FormPanel + "/Content/";
    const string LoginForm = Form + "PanelDNhap/ScrollView/Viewport/Content/";
    const string RegForm = Form + "PanelDki/ScrollView/Viewport/Content/";
    const string NameField = "InputFieldUserName";
    const string PasswordField = "InputFieldPassWord";
    const string LastUser = "port_user";
    const float ToastSeconds = 3;
    const float LobbySeconds = 12;

    static readonly string[] Unused = ["PanelServer", "PanelUpgrade", "PanelStart", "PanelForm", "Pass1", "Pass2", "Pass3", "Download"];

    PortNet? net;
    Routine? timeout;
    bool registering;
    bool busy;
    bool waitingLobby;

    public void OpenForm(bool register)
    {
        registering = register;
        Show(FormPanel, true);
        Show(Form + "PanelDNhap", !register);
        Show(Form + "PanelDki", register);
        if (register)
            Show(RegForm + "InputFieldRePassWord", true);

        var caption = register ? PortLocalize.Get("Dangky", "Đăng ký") : PortLocalize.Get("Dangnhap", "Đăng nhập");
        SetText(Form + "Button_Action/LabelAction", caption);
    }

    public void Submit()
    {
        if (busy)
            return;

        var fields = registering ? RegForm : LoginForm;
        var (user, password) = (GetInput(fields + NameField), GetInput(fields + PasswordField));
        if (user == "" || password == "")
            Say("Nhập tên đăng nhập và mật khẩu");
        else if (!registering)
            net!.Login(user, password, Answer(() => OnLoggedIn(user)));
        else if (password == GetInput(RegForm + "InputFieldRePassWord"))
            net!.Register(user, password, Answer(() => OnRegistered(user)));
        else
            Say("Mật khẩu nhập lại không khớp");
    }

    public void StartGame()
    {
        if (waitingLobby)
            return;

        waitingLobby = true;
        net!.ConnectLobby();
        timeout = After(LobbySeconds, LobbyTimeout);
    }

    public void Logout()
    {
        Show(Start, false);
        Show(First, true);
    }

    protected override void OnStart()
    {
        foreach (var name in Unused)
            Show(Root + name, false);
        Show(First, true);
        SetText(First + "/Note", "");

        OnClick(First + "/Content/Button_Login", () => OpenForm(false));
        OnClick(First + "/Content/Button_Register", () => OpenForm(true));
        OnClick(Form + "Button_Close", () => Show(FormPanel, false));
        OnClick(Form + "Button_Action", Submit);
        OnClick(Start + "/Content/Button_Start", StartGame);
        OnClick(Start + "/Button_Logout", Logout);
        OnClick(Start + "/Content/Button_Server", () => { });
        SetInput(LoginForm + NameField, Settings.GetString(LastUser));

        net = PortNet.Ensure();
        net.Changed += OnUser;
        net.OnToast += Say;
    }

    protected override void OnDestroy()
    {
        net?.Changed -= OnUser;
        net?.OnToast -= Say;
    }

    static void Say(string message) => PortToast.Show(message, ToastSeconds);

    /// <summary>Marks a request as under way, and gives what takes its answer.</summary>
    Action<string?> Answer(Action succeeded)
    {
        busy = true;
        return error =>
        {
            busy = false;
            if (error == null)
                succeeded();
            else
                Say(error);
        };
    }

    void OnLoggedIn(string user)
    {
        Settings.SetString(LastUser, user);
        Settings.Save();
        Show(FormPanel, false);
        Show(First, false);
        Show(Start, true);
        SetText(Start + "/Content/Button_Server/CurrSV", net!.ServerName);
    }

    void OnRegistered(string user)
    {
        Say("Đăng ký thành công, mời đăng nhập");
        SetInput(LoginForm + NameField, user);
        SetInput(LoginForm + PasswordField, "");
        OpenForm(false);
    }

    void OnUser()
    {
        if (!waitingLobby || net!.User == null)
            return;

        waitingLobby = false;
        timeout?.Stop();
        Scenes.Load(LoginScene.LobbyScene);
    }

    void LobbyTimeout()
    {
        waitingLobby = false;
        Say("Không vào được sảnh, thử lại sau");
    }
}
