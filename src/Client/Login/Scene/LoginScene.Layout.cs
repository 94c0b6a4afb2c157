/*
 * Builds the login scene's nodes in code and fills the fields that the other methods use without
 * null checks. Layout puts LoginScene on a node of its own, then hands hidden full-size groups to
 * the LayOut methods, one for each of the entrance, start, form and upgrade panels. Those methods
 * bind the buttons to the scene's handlers, and the handlers later switch panels by setting
 * Active. FieldList and Field are the shared pieces of the two input lists.
 */
using static Look;

// The newer layer restyles this scene by path (LoginStyle), so the names below are a contract.
public sealed partial class LoginScene
{
    const float FieldWidth = 360;
    const float FieldHeight = 54;
    const float FieldGap = 8;
    /// <summary>
    /// Half of it, 18, is the pin offset that sets a 36 by 36 area flush against the edge of the
    /// canvas.
    /// </summary>
    const float SecretButtonSize = 36;

    [Scene(SceneName)]
    static void Layout()
    {
        var canvas = Scene().Canvas;
        // ItemServer.itemClicked finds the scene through the node name "Script", so renaming it
        // would break the choice of a server.
        var scene = new Node("Script").Add<LoginScene>();
        canvas.Backdrop("splash");
        scene.LayOutHiddenControls(canvas);
        scene.helpBtn = canvas.RoundButton("Button_Help", Sign.Help, Tone.Blue, scene.HelpClick).Node;
        scene.helpBtn.Pin(Alignment.TopLeft, 48, -48).Hidden();
        scene.hotLine = canvas.Panel("HotLine", Surface.Pill, 200, 36).Pin(Alignment.BottomLeft, 140, 28).Hidden().Node;
        scene.hotLine.Text("Text", Term("Duongdaynong"), Pen.Small).Fill(12, 2, 12, 2);
        scene.currentDownload = canvas.Text("Download", width: 700).Pin(Alignment.Bottom, 0, 74);
        // The panels start hidden, since which one comes first depends on later answers:
        // ShowEntrance shows the login, selectServer or downloadAssetDone the start, and showForm
        // the form.
        scene.LayOutEntrance(canvas.Group("PanelLogin").Fill().Hidden());
        scene.LayOutStart(canvas.Group("PanelStart").Fill().Hidden());
        scene.LayOutForm(canvas.Group("PanelForm").Fill().Hidden());
        scene.LayOutUpgrade(canvas.Group("PanelUpgrade").Fill().Hidden());

        // On a canvas of its own, which rises above the popups while the box says that no server answers, when it is wanted
        // most; in the lower right corner, clear of the row of other ways in at the bottom of a wide window.
        scene.offlineBtn = canvas.Button("Button_Offline", Term("Choingoaituyen"), Tone.Green, () => Scenes.Load(LevelScene.SceneName))
            .Sized(220, 56).WithIcon(Sign.Star).Pin(Alignment.BottomRight, -136, 42).Node.Above(Storey.Invitation);
    }

    /// <summary>A panel whose fields scroll, and which shows so many of them at once.</summary>
    static (Node Panel, Node Fields) FieldList(Node form, string name, int rows)
    {
        // The last row has no gap after it: two rows give 2 * 62 - 8 = 116, three give 178.
        var panel = form.Group(name, FieldWidth, rows * (FieldHeight + FieldGap) - FieldGap);
        var viewport = panel.Group("ScrollView", panel.Width, panel.Height).Add<Image>().Tinted(Color.Clear).Node.Group("Viewport").Fill();
        // Cuts off the fields that lie outside the visible rows.
        viewport.Add<RectMask>();
        // The column takes its height from its fields but keeps the fixed width. The pivot on the
        // top edge makes it grow downwards, so the first field stays in view when more are shown.
        var fields = viewport.Group("Content", FieldWidth).AsColumn(FieldGap).Hugging(width: false);
        fields.Pivot = new Vector2(0.5f, 1);
        fields.Pin(Alignment.Top, 0, 0);
        // The scroll view sits on the viewport's parent, the node that holds the clear image, and
        // moves the column vertically only.
        viewport.Parent!.Add<ScrollView>(scroll => (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport, fields, false));
        return (panel, fields);
    }

    /// <summary>
    /// The node name is "InputField" plus the given name, so "UserName" gives InputFieldUserName in
    /// both lists; only the list's own name in the path tells the two apart.
    /// </summary>
    InputField Field(Node fields, string name, string hint, InputKind kind = InputKind.Text)
    {
        var input = fields.Input("InputField" + name, Term(hint), kind).Sized(FieldWidth, FieldHeight);
        // The submitted text is ignored because btnFormAction reads the input fields itself.
        input.Submitted.Bind(_ => btnFormAction());
        return input;
    }

    /// <summary>
    /// Login and registration go through showForm, which may divert them to the popup; the guest
    /// and social buttons act at once, without a form.
    /// </summary>
    void LayOutEntrance(Node panel)
    {
        panelLogin = panel;
        var content = panel.Panel("Content", Surface.Parchment, 520, 150).At(0, -84).Node;
        content.Button("Button_Login", Term("Dangnhap"), Tone.Orange, () => showForm(LoginForm)).At(-110, 0);
        content.Button("Button_Register", Term("Dangky"), Tone.Green, () => showForm(RegisterForm)).At(110, 0);
        panel.Text("Note", pen: Pen.Small, width: 560).At(0, -206);

        var ways = panel.Row("OtherWays").At(0, -264);
        ways.Button("Button_Guest", Term("Choingay"), Tone.Blue, loginGuest).WithIcon(Sign.Play).Sized(250, 66);
        ways.Button("Button_Social", Term("Mangxahoi"), Tone.Violet, LoginByFacebook).WithIcon(Sign.User).Sized(220, 66);
    }

    void LayOutStart(Node panel)
    {
        panelStart = panel;
        var content = panel.Panel("Content", Surface.Parchment, 440, 230).At(0, -84).Node;
        // Created without a caption on purpose of the checks elsewhere: startGame and TakeServers
        // take an empty label to mean that no server is chosen. selectServer writes the name into
        // it.
        currentServer = content.Button("Button_Server", Tone.Blue, showListServer).At(0, 42, 320, 62).Label;
        currentServer.Node.Name = "CurrSV";
        content.Button("Button_Start", Term("Batdau"), Tone.Orange, startGame).At(0, -42);
        logoutBtn = panel.RoundButton("Button_Logout", Sign.Exit, Tone.Red, Logout).Pin(Alignment.TopRight, -48, -48).Node;
    }

    void LayOutForm(Node panel)
    {
        panelForm = panel;
        panel.Add<Image>().Tinted(Color.Clear);
        // Both field lists stand in this one column, and showForm activates exactly one of them.
        var form = panel.Panel("Content", Surface.Parchment).At(0, -44).Node.AsColumn(FieldGap, padding: new Padding(40)).Hugging();

        (panelLogin2, var fields) = FieldList(form, "PanelDNhap", 2);
        inputUserNameLogin = Field(fields, "UserName", "Tendangnhap");
        inputPassLogin = Field(fields, "PassWord", "Matkhau", InputKind.Password);

        (panelRegister, fields) = FieldList(form, "PanelDki", 3);
        // The local now refers to the registration list. A login field added below this point
        // would land in the wrong panel.
        inputUserName = Field(fields, "UserName", "Tendangnhap");
        inputPass = Field(fields, "PassWord", "Matkhau", InputKind.Password);
        inputRePass = Field(fields, "RePassWord", "Nhaplaimatkhau", InputKind.Password);
        inputPhone = Field(fields, "Phone", "Sodienthoai");
        inputFullName = Field(fields, "FullName", "Hovaten");
        inputCmnd = Field(fields, "Cmnd", "SoCMT");
        inputEmail = Field(fields, "Email", "Diachiemail", InputKind.Email);
        inputBirth = Field(fields, "Birth", "Ngaysinhddmmyyyy");
        inputDateCmnd = Field(fields, "DateCmnd", "NgaycapCMT");
        inputAddrCmnd = Field(fields, "AddrCmnd", "NoicapCMT");
        // With these seven hidden, the name and the two passwords exactly fill the three visible
        // rows. When showForm reveals some of them, the list scrolls.
        foreach (var input in new[] { inputPhone, inputFullName, inputCmnd, inputEmail, inputBirth, inputDateCmnd, inputAddrCmnd })
            input.Hidden();

        // Has no caption yet; showForm has to set one before btnFormAction can match a form.
        labelAction = form.Button("Button_Action", Tone.Orange, btnFormAction).Label;
        labelAction.Node.Name = "LabelAction";
        form.CloseButton(closeForm, "Button_Close");
    }

    void LayOutUpgrade(Node panel)
    {
        panelUpdate = panel;
        panel.Add<Image>().Tinted(Look.Outline.WithAlpha(0.7f));
        var box = panel.Panel("Content", Surface.Parchment, 580, 340).At(0, -40).Node;
        box.Title(Term("Phienbanmoi"));
        box.Picture("Picture", "LoginC/upgrade", 96).At(0, 70);
        labelUpgrade = box.Text("Message", pen: Pen.Ink).At(0, -18, 460, 76);
        // Tags inside the message are shown as plain characters and not read as formatting.
        labelUpgrade.Rich = false;
        box.Button("Button_Upgrade", Term("Capnhat"), Tone.Green, upgradeClient).At(0, -100);
        btnCloseUpgrade = box.CloseButton(cancleUpgrade, "Button_Close").Node;
    }

    void LayOutHiddenControls(Node canvas)
    {
        // The two corners only count taps; OnFrame compares both counts with UnlockingTaps and
        // shows or hides the host panel accordingly.
        Secret("Pass1", () => firstTaps++).Pin(Alignment.BottomLeft, SecretButtonSize / 2, SecretButtonSize / 2);
        Secret("Pass2", () => secondTaps++).Pin(Alignment.BottomRight, -SecretButtonSize / 2, SecretButtonSize / 2);
        Secret("Pass3", ShowCarrier).Pin(Alignment.Left, SecretButtonSize / 2, 0);

        // OnFrame sets this panel's Active on every frame, so showing or hiding it anywhere else
        // would not last.
        panelHost = canvas.Panel("PanelServer", Surface.Glass, 240, 142).Pin(Alignment.BottomLeft, 136, 126).Hidden().Node;
        inputHost = panelHost.Input("InputHost", Term("Maychu"), width: 212).At(0, 30);
        // The integer kind does not check the range of a port; TakeTestersHost does that when a
        // connection is wanted.
        inputPort = panelHost.Input("InputPort", Term("Congketnoi"), InputKind.Integer, width: 212).At(0, -30);

        // Makes a tap area that cannot be seen: a fully clear image with a button on the same
        // node.
        Node Secret(string name, Action onClick)
        {
            var area = canvas.Group(name, SecretButtonSize, SecretButtonSize).Add<Image>().Tinted(Color.Clear).Node;
            area.Add<Button>().Clicked.Bind(onClick);
            return area;
        }
    }
}
