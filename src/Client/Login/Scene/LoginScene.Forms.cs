// The scene's own form, which logs in, registers or links as its button's caption says.
public sealed partial class LoginScene
{
    public const int LoginForm = 0;
    public const int RegisterForm = 1;
    public const int LinkForm = 2;

    public Node panelForm = null!;
    public Node panelLogin2 = null!;
    public Node panelRegister = null!;
    /// <summary>
    /// Its caption is the record of which form is showing: showForm writes it and IsShowing reads
    /// it back, so text set here by other means would change what the button does.
    /// </summary>
    public Label labelAction = null!;
    public InputField inputUserNameLogin = null!;
    public InputField inputPassLogin = null!;
    public InputField inputUserName = null!;
    public InputField inputPass = null!;
    public InputField inputRePass = null!;
    public InputField inputPhone = null!;
    public InputField inputFullName = null!;
    public InputField inputCmnd = null!;
    public InputField inputEmail = null!;
    public InputField inputBirth = null!;
    public InputField inputDateCmnd = null!;
    public InputField inputAddrCmnd = null!;

    const int YoungestAge = 14;

    bool registerFull;

    /// <summary>
    /// A number that is neither LinkForm nor RegisterForm gets the login caption.
    /// </summary>
    public static string CaptionOf(int type) =>
        Terms.Get(type switch { LinkForm => "Chuyendoi", RegisterForm => "Dangky", _ => "Dangnhap" });

    public void showForm(int type)
    {
        // The popup is made in OnStart unless skipForm is set; without it the call does nothing,
        // and the scene's own forms stay as they are.
        if (showZov)
        {
            popupZov?.ShowPopupZov(type);
            return;
        }

        // Registering and linking share one panel and differ in the caption and in the detail
        // fields, which a link never shows.
        var asksNewName = type != LoginForm;
        (panelLogin.Active, panelForm.Active) = (false, true);
        (panelLogin2.Active, panelRegister.Active, inputRePass.Node.Active) = (!asksNewName, asksNewName, asksNewName);
        inputPhone.Node.Active = inputDateCmnd.Node.Active = inputAddrCmnd.Node.Active = false;
        // These four appear when registerFull is set and the form is the registration; a link or a
        // login hides them again.
        foreach (var detail in new[] { inputFullName, inputCmnd, inputEmail, inputBirth })
            detail.Node.Active = registerFull && type == RegisterForm;

        labelAction.Text = CaptionOf(type);
        if (asksNewName)
            inputUserName.Text = inputPass.Text = inputRePass.Text = "";
    }

    public void closeForm()
    {
        if (showZov)
        {
            popupZov?.ShowPopupZovAfterRegister();
            return;
        }

        // A guest can reach the other forms from the link form, and the start screen then still lies behind them.
        panelForm.Active = false;
        if (!IsShowing(LinkForm) && !panelStart.Active)
            panelLogin.Active = true;
    }

    /// <summary>
    /// Runs from the button and also from submitting any field made by Field, so both ways must
    /// lead to the same action.
    /// </summary>
    public void btnFormAction()
    {
        if (IsShowing(LoginForm))
            Credentials.LogIn(inputUserNameLogin.Text, inputPassLogin.Text);
        else if (IsShowing(RegisterForm) || IsShowing(LinkForm))
            Claim(link: IsShowing(LinkForm));
    }

    public void loginGuest() => Web.playNow();

    public void LoginByFacebook() => Credentials.LogInSocially();

    /// <summary>Does nothing: the input fields move on by themselves.</summary>
    public void nextInput(int index)
    {
    }

    /// <summary>Whether the birth date, as dd/mm/yyyy, is of someone old enough to register alone. Only the years count.</summary>
    public bool check14Age()
    {
        var parts = inputBirth.Text.Trim().Split('/');
        // The lengths are strict: "01/02/2010" passes, while "1/2/2010" is refused for its format.
        if (parts is not [{ Length: 2 }, { Length: 2 }, { Length: 4 } year])
            return RefuseBirth("Ngaysinhtheodinhdang");
        // Besides refusing "00" or letters, this makes the int.Parse of the year below unable to
        // throw.
        if (!parts.All(part => int.TryParse(part, out var number) && number > 0))
            return RefuseBirth("Ngaysinhkhonghople");

        // A birth year 14 before the current one passes whatever the day and month; 13 before is
        // refused, and AskForGuardian goes along with the notice as its follow-up.
        return Time.LocalNow.Year - int.Parse(year) >= YoungestAge || RefuseBirth("Banchuadu14tuoi", new CallFunc(AskForGuardian));
    }

    /// <summary>
    /// Returns false in every case, so that check14Age can show the notice and give its answer in
    /// one expression.
    /// </summary>
    static bool RefuseBirth(string term, CallFunc? then = null)
    {
        Util.ShowNotify(Terms.Get(term), then);
        return false;
    }

    /// <summary>
    /// Reuses the player's own inputs for the guardian's details: each is emptied and its hint
    /// replaced. Each placeholder therefore has to exist and carry a Localize component.
    /// </summary>
    void AskForGuardian()
    {
        Ask(inputFullName, "Tendaydunguoigiamho");
        Ask(inputCmnd, "Cmtnguoigiamho");
        Ask(inputPhone, "Dienthoainguoigiamho");
        Ask(inputBirth, "Ngaysinhnguoigiamho");
        Ask(inputDateCmnd, "NgaycapCMTnguoigiamho");
        Ask(inputAddrCmnd, "NoicapCMTnguoigiamho");

        static void Ask(InputField input, string term)
        {
            input.Text = "";
            input.Placeholder!.Node.Require<Localize>().SetTerm(term);
        }
    }

    /// <summary>
    /// Compares translated text, so the three captions have to differ in every language; were two
    /// alike, the first test in btnFormAction would win.
    /// </summary>
    bool IsShowing(int form) => labelAction.Text == CaptionOf(form);

    void Claim(bool link)
    {
        if (inputPass.Text != inputRePass.Text)
        {
            ToastTerm(link ? "Matkhaunhaplaikhongkhop" : "Nhapmatkhaukhongchinhxac");
            return;
        }

        // The arguments after link are all strings, so a swapped pair would still compile; keep
        // the order phone, e-mail, full name, birth, identity number.
        Credentials.Claim(
            link, inputUserName.Text, inputPass.Text,
            inputPhone.Text, inputEmail.Text, inputFullName.Text, inputBirth.Text, inputCmnd.Text);
    }

    /// <summary>Shows what a player who is not logged in begins with.</summary>
    void ShowEntrance()
    {
        if (showZov)
            showForm(LoginForm);
        else
            panelLogin.Active = true;
    }
}
