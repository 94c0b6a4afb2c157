using static Look;

public sealed partial class PopupLoginZovController
{
    const float PanelWidth = 620;
    const float PanelHeight = 340;
    const float FormWidth = 560;

    [Template("Prefabs/Zov/PopupLoginZov")]
    static Node Layout() => Popup<PopupLoginZovController>((popup, root) =>
    {
        // The root outlives the form, so its dimmer has to go with the content.
        popup.content = root.Group("Content").Fill().Hidden();
        root.Require("Background").Require<Image>().Enabled = false;
        popup.content.Add<Image>().Tinted(Look.Outline.WithAlpha(0.5f));

        var frame = popup.content.Panel("Frame", Surface.Parchment, 660, 430).At(0, -40).Node;
        frame.Title(Term("TaikhoanZov"));
        var window = frame.Group("Window", PanelWidth, PanelHeight).At(0, -16);
        window.Add<RectMask>();
        popup.LayOutLogin(Form(window, "LoginPanel", posIn, out popup.loginPanel));
        popup.LayOutRegister(Form(window, "RegisterPanel", posOutRight, out popup.registerPanel));
    });

    static Node Form(Node window, string name, Vector2 at, out Node panel)
    {
        var scroll = window.List(name, PanelWidth, PanelHeight).Bare().At(at.X, at.Y);
        panel = scroll.Node;
        return scroll.Content!.Column("Form", 12, FormWidth);
    }

    void LayOutLogin(Node form)
    {
        inputUserNameLogin = form.Input("UserName", Term("Tendangnhap"));
        inputPassLogin = form.Input("Password", Term("Matkhau"), InputKind.Password);

        var main = form.Row("Main");
        main.Button("Login", Term("Dangnhap"), Tone.Orange, login).Sized(272, 62);
        main.Button("ToRegister", Term("Dangky"), Tone.Green, () => ShowPopupZov(LoginScene.RegisterForm)).Sized(272, 62);

        var others = form.Row("Others");
        others.Button("Guest", Term("Choingay"), Tone.Blue, loginGuest).WithIcon(Sign.Play).Sized(272, 56);
        btnFaceBook = [others.Button("Social", Term("Mangxahoi"), Tone.Violet, LoginByFacebook).WithIcon(Sign.User).Sized(272, 56).Node];
        form.Text("Forgot", Term("Quenmatkhau"), Pen.Ink, 240).Clickable(ForgetPassword);
    }

    void LayOutRegister(Node form)
    {
        inputUserNameRegister = form.Input("UserName", Term("Tendangnhap"));
        inputPassRegister = form.Input("Password", Term("Matkhau"), InputKind.Password);
        inputRePass = form.Input("Again", Term("Nhaplaimatkhau"), InputKind.Password);

        var buttons = form.Row("Buttons");
        buttons.Button("ToLogin", Term("Dangnhap"), Tone.Blue, OnLoginPanel).WithIcon(Sign.Back).Sized(272, 62);
        txt_BtnRegister = buttons.Button("Register", Tone.Green, RegisterClick).Sized(272, 62).Label;
    }
}
