using static Port.UI.LoginStyle;

namespace Port.UI;

/// <summary>
/// Rebuilds two panels of the login scene round their own buttons: the first screen as a scroll, and the start screen as a tile
/// for each server under the player's account.
/// </summary>
public sealed partial class LoginScreens : Component
{
    /// <summary>The settings key of the server that was chosen last, for the scroll to name before any login.</summary>
    public const string LastServer = "port_server_name";

    const string DefaultServer = "S1 · Đại dương";
    const float ScrollW = 600;
    const float ScrollY = -84;
    const float RowY = 10;
    const float PillW = 250;
    const float PillAspect = 0.34423077f;

    static readonly Rect PillRing = new(0.045f, 0.131f, 0.249f, 0.742f);
    static readonly Rect PillName = new(0.33f, 0.12f, 0.58f, 0.76f);

    static string loginName = "";
    static int loginAvatar;
    static Font? avo;

    LoginStyle style = null!;
    LoginScene? scene;
    Node? panelStart;
    Label? serverLine;
    Label? accountName;
    Image? face;
    int faceFor = -1;

    public string ServerName => Scene?.currentServer.Text is { Length: > 0 } name ? name : Settings.GetString(LastServer, DefaultServer);

    LoginScene? Scene => scene = scene.OrNull() ?? Node.FindFirst<LoginScene>();

    public static void Build(Node canvas, LoginStyle style)
    {
        var screens = new Node("Port.LoginScreens", canvas).Add<LoginScreens>(made => made.style = style);
        Guard("LoginScreens.Step1", screens.Step1);
        Guard("LoginScreens.Step2", screens.Step2);
    }

    public static void TakeAccount(string? displayName, int avatarId) => (loginName, loginAvatar) = (displayName ?? "", avatarId);

    public static Font Avo() => avo ??= Resources.Load<Font>("fonts/UTM AvoBold") ?? Font.Default;

    protected override void OnFrame()
    {
        if (panelStart is not { ActiveInTree: true })
        {
            serverLine?.Text = "Máy chủ " + ServerName;
            return;
        }

        RefreshTiles();
        ShowAccount();
        if (Scene?.currentServer.Text is { Length: > 0 } name && name != Settings.GetString(LastServer))
            RememberServer(name);
    }

    static void RememberServer(string name)
    {
        Settings.SetString(LastServer, name);
        Settings.Save();
    }

    /// <summary>Where a centred child has to stand to be in the middle of the panel's parent.</summary>
    static Vector2 Middle(Node panel) => -(panel.OffsetMin + panel.OffsetMax) / 2;

    /// <summary>Anchors a node to a box given in fractions of its parent, from the lower left corner.</summary>
    static Node Place(Node node, Rect box)
    {
        node.SetAnchors(box.Min, box.Max);
        node.SetOffsets(Vector2.Zero, Vector2.Zero);
        return node;
    }

    static Node? Move(Node from, string name, Node to, Vector2 at, string up, float width)
    {
        if (from.Find(name) is not { } button)
            return null;

        button.SetParent(to);
        Plank(Hang(button, Alignment.Center, 0, 0), up, up + "_down", width, at);
        return button;
    }

    static Node Dot(Node parent, float size) => NewImage("Dot", parent, PaintedSprites.Lamp).Sized(size, size).Node;

    /// <summary>A name that came from outside, which shrinks to fit.</summary>
    static Label NameLabel(Node parent, string name, float smallest, float largest)
    {
        var label = Writing("Name", parent, name, largest, Ink);
        (label.Rich, label.Wraps, label.BestFit, label.MinSize) = (false, true, true, smallest);
        return label;
    }

    static Label ServerRow(Node scroll, Vector2 at)
    {
        var row = scroll.Row("Server", gap: 8).At(at.X, at.Y);
        Dot(row, 14);
        var line = Writing("Text", row, "", 18, Ink);
        line.Node.Hugging();
        return line;
    }

    void Step1()
    {
        if (style.Find("PanelLogin") is not { } panel)
            return;

        panel.Find("Content")?.Get<Image>()?.Enabled = false;
        var scroll = Img("Scroll1", panel, "scroll", ScrollW, ScrollW * 509 / 1100).Node;
        scroll.AnchoredPosition = Middle(panel) + new Vector2(0, ScrollY);
        scroll.MoveToBack();
        Snow(scroll, 0.085f * scroll.Height, 0.075f * scroll.Width);

        serverLine = ServerRow(scroll, new Vector2(0, 84));
        serverLine.Text = "Máy chủ " + ServerName;
        Move(panel, "Content/Button_Login", scroll, new Vector2(-128, 6), "btn_gold", 240);
        Move(panel, "Content/Button_Register", scroll, new Vector2(128, 6), "btn_green", 240);
        LoginForms.Underline(LoginForms.ForgotLink("Link", scroll, Alignment.Center).At(0, -78, 220, 28), right: false);
    }

    void Step2()
    {
        if ((panelStart = style.Find("PanelStart")) is not { } panel)
            return;

        panel.Find("Content")?.Get<Image>()?.Enabled = false;
        panel.Find("Content/Button_Server")?.Active = false;
        row = panel.Group("ServerTiles", TileW, TileH);
        row.AnchoredPosition = Middle(panel) + new Vector2(0, RowY);

        var start = Move(panel, "Content/Button_Start", panel, row.AnchoredPosition - new Vector2(0, TileH / 2 + 70), "btn_gold", 300);
        foreach (var caption in start?.GetAllInChildren<Label>(includeHidden: true) ?? [])
        {
            caption.Node.Get<Localize>()?.Enabled = false;
            caption.Text = "VÀO GAME";
        }

        BuildAccount(panel);
    }

    void BuildAccount(Node panel)
    {
        const float PillH = PillW * PillAspect;
        const float LogoutSize = PillH * 0.9f;
        var corner = -panel.OffsetMax;
        var pill = NewImage("Account", panel, Load("pill")).Sized(PillW, PillH).Node;
        Hang(pill, Alignment.TopRight, corner.X - LogoutSize - 24, corner.Y - 12);
        Snow(pill, 0, 0);

        var ring = NewImage("Ring", pill, PaintedSprites.Round).Tinted(Color.FromBytes(255, 236, 200)).Node;
        Place(ring, new Rect(PillRing.Min + 0.06f * PillRing.Size, 0.88f * PillRing.Size)).Add<Mask>();
        face = Img("Face", ring, "icon_user", 0, 0);
        ShowFace(null);
        accountName = NameLabel(pill, "", 12, 20);
        Place(accountName.Node, PillName);

        if (panel.Find("Button_Logout") is not { } logout)
            return;

        Hang(logout.Sized(LogoutSize, LogoutSize), Alignment.TopRight, corner.X - 16, corner.Y - 12 - (PillH - LogoutSize) / 2);
        Skin(logout, "logout");
        foreach (var child in logout.Children)
            child.Active = false;
    }

    void ShowAccount()
    {
        accountName?.Text = loginName != "" ? loginName : Scene?.inputUserNameLogin.Text ?? "";
        if (face == null || faceFor == loginAvatar)
            return;

        faceFor = loginAvatar;
        ShowFace(null);
        if (loginAvatar > 0)
            Guard("LoginScreens.Face", () => ShowFace(Util.createUserAvatar(loginAvatar)));
    }

    void ShowFace(Sprite? picture)
    {
        (face!.Sprite, face.KeepsAspect) = (picture ?? Load("icon_user"), picture == null);
        Place(face.Node, picture == null ? new Rect(0.2f, 0.2f, 0.6f, 0.6f) : new Rect(0, 0, 1, 1));
    }
}
