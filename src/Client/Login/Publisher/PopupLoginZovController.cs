/// <summary>The account forms of the publisher's platform: a login and a register panel that slide through one frame.</summary>
public sealed partial class PopupLoginZovController : Component
{
    public InputField inputUserNameLogin = null!;
    public InputField inputPassLogin = null!;
    public InputField inputUserNameRegister = null!;
    public InputField inputPassRegister = null!;
    public InputField inputRePass = null!;
    public Node[] btnFaceBook = [];
    public Label txt_BtnRegister = null!;
    public Node content = null!;
    public Node loginPanel = null!;
    public Node registerPanel = null!;

    /// <summary>Whether the register panel registers or links.</summary>
    public int currType = LoginScene.RegisterForm;

    const string LostPasswordPage = "https://id.zelk.example/oauth/accounts/mobile/LostPassword.aspx";
    const float SlideSeconds = 0.2f;

    static readonly Vector2 posOutLeft = new(-660, 0);
    static readonly Vector2 posOutRight = new(660, 0);
    static readonly Vector2 posIn = Vector2.Zero;

    public void ShowPopupZov(int type)
    {
        content.Active = true;
        if (type == LoginScene.LoginForm)
        {
            OnLoginPanel();
            return;
        }

        (currType, txt_BtnRegister.Text) = (type, LoginScene.CaptionOf(type));
        OnRegisterPanel();
    }

    public void ClosePopupZov() => content.Active = false;

    public void OnLoginPanel() => Slide(loginPanel, registerPanel, posOutRight);

    public void OnRegisterPanel()
    {
        inputUserNameRegister.Text = inputPassRegister.Text = inputRePass.Text = "";
        Slide(registerPanel, loginPanel, posOutLeft);
    }

    public void ShowPopupZovAfterRegister()
    {
        (inputUserNameLogin.Text, inputPassLogin.Text) = (inputUserNameRegister.Text, inputPassRegister.Text);
        OnLoginPanel();
    }

    public void login() => Credentials.LogIn(inputUserNameLogin.Text, inputPassLogin.Text);

    public void loginGuest() => VxHttpRequest.getInstance().playNow();

    public void LoginByFacebook() => Credentials.LogInSocially();

    public void ForgetPassword() => Port.UI.Links.Open(LostPasswordPage);

    public void RegisterClick()
    {
        if (currType is not (LoginScene.RegisterForm or LoginScene.LinkForm))
            return;

        if (inputPassRegister.Text == inputRePass.Text)
            Credentials.Claim(currType == LoginScene.LinkForm, inputUserNameRegister.Text, inputPassRegister.Text);
        else
            Util.ShowToast(Terms.Get("Nhapmatkhaukhongchinhxac"), Toast.LONG_TIME);
    }

    protected override void OnStart()
    {
        Credentials.Prefill(inputUserNameLogin, inputPassLogin);
        foreach (var button in btnFaceBook)
            button.Active = true;
    }

    static void Slide(Node entering, Node leaving, Vector2 away)
    {
        leaving.TweenLocalPosition(away, SlideSeconds);
        entering.TweenLocalPosition(posIn, SlideSeconds, Ease.BackOut);
        entering.Require<ScrollView>().Content!.AnchoredPosition = Vector2.Zero;
    }
}
