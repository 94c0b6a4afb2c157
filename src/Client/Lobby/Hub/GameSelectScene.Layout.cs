public partial class GameSelectScene
{
    const string Art = "Images/HomeScene/";
    const float IconSize = 72;
    const float ColumnGap = 26;
    const float FooterY = 52;

    [Scene(SceneName)]
    static void Layout()
    {
        // What is made first lies behind what is made later, so the backdrop, the figure, the
        // cards and then the bars must keep this order.
        var canvas = Look.Scene().Canvas;
        // The component exists before any layout step, because those steps bind its methods to
        // buttons and store nodes in its fields.
        var hub = new Node("GameController").Add<GameSelectScene>();
        canvas.Backdrop("Image", Art + "meadow");

        var panel = canvas.Group("PanelGameSelect").Fill();
        hub.LayOutFigure(panel.Group("Figure").At(-292, -80));
        hub.LayOutCards(panel.Group("Panel_Center", 860, 380));
        var (signIn, events, missions) = hub.LayOutColumns(panel);
        var (chests, mail, friends) = hub.LayOutFooter(panel);
        // Matched by index with BadgeFlags: sign-in, events, chests, mail, friends, missions.
        // Moving an entry in one list without the other lights the wrong icon.
        hub.notifyManager = [.. new[] { signIn, events, chests, mail, friends, missions }.Select(RedDot)];

        hub.LayOutPlayer(canvas.Group("PanelInfoUser", 440, 96).Pin(Alignment.TopLeft, 232, -56));
        TopBarController.Build(canvas, TopBarController.WithStamina);
    }

    /// <summary>
    /// Begins hidden; showNotifyIcon decides in every frame whether it shows.
    /// </summary>
    static Node RedDot(Button button) => button.Node.Badge("Notify").Node.Hidden();

    /// <summary>
    /// Wraps the shared look of the hub's icons. A null action makes an icon that does nothing by
    /// itself when pressed.
    /// </summary>
    static Button Icon(Node parent, string name, string picture, string term, Action? onClick) =>
        parent.PictureButton(name, Art + picture, Look.Term(term), onClick, IconSize);

    /// <summary>Lies behind the cards, which cover it when further modes fill their grid.</summary>
    void LayOutFigure(Node spot)
    {
        spot.Rays("Rays", 400).Tinted(Color.White.WithAlpha(0.55f)).At(0, 100);
        spot.Picture("Pedestal", Art + "pedestal").At(0, -76);
        figure = spot.Figure("Player", 2.15f);
        // A separate click area over the figure, 170 by 220, takes the press that changes its
        // animation.
        spot.ClickArea("Turn", figure.changeAnimation).At(0, 80, 170, 220);
    }

    void LayOutPlayer(Node panel)
    {
        panel.Panel("Bgr", Surface.Glass).Fill(44, 6, 0, 6);
        // The whole portrait opens the picture tab; the avatar and the rank are its children and
        // move with it.
        var portrait = panel.Picture("Avatar", Art + "portrait", 96).At(-172, 0).Clickable(showChangeAvatar).Node;
        avatar = portrait.Picture("Picture", size: 74);
        rank_Icon = portrait.Picture("Rank", size: 42).At(34, -32);

        var plate = panel.ClickArea("BgrName", showinfoPlayer).At(-18, 19, 196, 36).Node;
        nameUser = plate.Text("Name", pen: Pen.Body.Left).Fill();

        var level = panel.Group("PanelLevel", 230, 30).At(-1, -18);
        currLvl = level.Text("Lvl", pen: Pen.Small.Left with { Color = Look.Gold }, width: 66).At(-80, 0);
        // ShowLevel sets the fill between 0 and 1 and writes the text, so the bar holds no
        // experience numbers of its own.
        var bar = level.Group("Image", 156, 26).At(30, 0).Bar("BgrExp", Tone.Green);
        (exp, exp_txt) = (bar.Fill, bar.Text);
        (exp.Node.Name, exp_txt.Node.Name) = ("Exp_process", "Text_Exp");
        // The press goes to the bar's own image, and the tooltip it opens is attached to the fill
        // inside it.
        bar.Node.Require<Image>().Clickable(ExpClick, bounces: false);

        var cup = panel.Picture("IconTrophy", "Images/Common/Icon/trophy", 32).At(134, -18).Clickable(trophyClick).Node;
        trophy = cup.Text("Trophy", pen: Pen.Small.Left, width: 58).At(48, 0);
        var vip = panel.Picture("Vip_Btn", Art + "vip").At(162, 19).Clickable(vipClick).Node;
        vip.Text("Text", "VIP", Pen.Small with { Size = 17 }, 36).At(-2, 0);
        m_TxtLvlVip = vip.Text("Level", "0", Pen.Small with { Size = 17 }, 24).At(26, 0);
    }

    (Button SignIn, Button Events, Button Missions) LayOutColumns(Node panel)
    {
        // The two columns mirror each other, 63 in from either side. Only the buttons that carry
        // red dots are returned.
        var left = Column(panel, "Panel_Left", Alignment.Left, 63);
        var events = Icon(left, "SuKien_Btn", "icon_event", "Lobby_Sukien", eventClick);
        var signIn = Icon(left, "DiemDanh_Btn", "icon_signin", "Lobby_Diemdanh", rollUpClick);
        Icon(left, "Spin_Btn", "icon_spin", "Lobby_Vongquay", SpinClick);
        Icon(left, "Slot_Btn", "icon_slot", "Lobby_Quayso", slotMachine);

        var right = Column(panel, "Panel_Right", Alignment.Right, -63);
        var missions = Icon(right, "Mission_Btn", "icon_mission", "Lobby_Nhiemvu", MissionClick);
        Icon(right, "Top_Btn", "icon_top", "Lobby_Bangvang", showRankTop);
        // Made without an action and handed to ActiveGift.Dress; the result is kept because
        // ACTIVE_GIFT_STATUS refreshes it.
        m_ActiveGift = ActiveGift.Dress(Icon(right, "ActiveGift", "icon_gift", "Lobby_Quatang", null));
        Icon(right, "QuickMenu_Btn", "icon_guide", "Lobby_Camnang", QuickMenuScript.showYourSelf);
        return (signIn, events, missions);
    }

    static Node Column(Node panel, string name, Alignment side, float x)
    {
        // Room for four icons and the three gaps between them: 4 × 72 + 3 × 26 = 366. A fifth icon
        // needs these counts changed, and the rail, 34 taller, follows.
        const float Height = 4 * IconSize + 3 * ColumnGap;
        panel.Panel(name + "_Rail", Surface.Glass, 102, Height + 34).Tinted(Color.White.WithAlpha(0.62f)).Pin(side, x, 2);
        return panel.Group(name, IconSize, Height).Pin(side, x, 9).AsColumn(ColumnGap);
    }

    (Button Chests, Button Mail, Button Friends) LayOutFooter(Node panel)
    {
        panel.Group("Footer").Across(Alignment.Bottom, 50, 100).Dress(Look.Art(Art + "footer"));
        m_ChatReview = ChatReview.Build(panel);
        // Half the width is added because the pin is measured to the centre: a review 300 wide
        // sits at 160, which keeps its left edge 10 from the side.
        m_ChatReview.Pin(Alignment.BottomLeft, 10 + m_ChatReview.Node.Width / 2, FooterY - 6).Node.ClickArea("Chat_Btn", Chat);

        var usual = Tray(panel, "Panel_Bottom");
        // Every tray icon goes through Settled with its own tray; passing the other tray would let
        // it act only while it is folded.
        Icon(usual, "Shop_Btn", "icon_shop", "Lobby_Cuahang", Settled(usual, shopClick));
        Icon(usual, "Inventory_Btn", "icon_bag", "Lobby_Tuido", Settled(usual, showInventory));
        Icon(usual, "Upgrade_Btn", "icon_upgrade", "Lobby_Nangcap", Settled(usual, showShopMaterial));
        var chests = Icon(usual, "Chest_Btn", "icon_chest", "Lobby_Ruong", Settled(usual, showChest));
        Icon(usual, "Clan_Btn", "icon_clan", "Lobby_Banghoi", Settled(usual, ClanBtnClick));

        var more = Tray(panel, "Panel_Menu");
        // Matches the closed menu, whose icon starts unturned, so the first press opens this tray.
        more.LocalScale = Folded;
        var friends = Icon(more, "Friend_Btn", "icon_friends", "Lobby_Banbe", Settled(more, Friend));
        var mail = Icon(more, "Mail_Btn", "icon_mail", "Lobby_Homthu", Settled(more, Inbox));
        Icon(more, "Graft_Btn", "icon_graft", "Lobby_Ghepdo", Settled(more, GraftClick));
        Icon(more, "Setting_Btn", "icon_settings", "Lobby_Caidat", Settled(more, showSetting));
        Icon(more, "Logout_Btn", "icon_logout", "Lobby_Dangxuat", Settled(more, logout));
        // ShowHideMenu relies on this order: index 0 shows while the menu is closed, index 1 while
        // it is open.
        bottomPanel = [usual, more];

        // Stands outside both trays, so it neither folds with them nor waits for Settled.
        LayOutMenuButton(panel.RoundButton("Menu_Btn", Sign.Menu, Tone.Violet, MenuOnclick, 54)
            .Pin(Alignment.BottomRight, -243, FooterY - 4));
        panel.Button("Button_Solo", Look.Term("Lobby_Choingay"), Tone.Orange, () => playMode(RoomModel.SOLO))
            .Sized(200, 78).WithIcon(Art + "icon_play", 50).Pin(Alignment.BottomRight, -110, FooterY - 4);
        return (chests, mail, friends);
    }

    /// <summary>
    /// A tray's icon acts only while its tray stands whole and the menu is not folding itself away: as the trays swap,
    /// one icon grows where another shrinks, and a press meant for the one must not open the other.
    /// </summary>
    Action Settled(Node tray, Action action) => () =>
    {
        // The scale alone is not enough: as the menu closes, the open tray stays whole for the
        // first 0.1 seconds. The flag also holds back the usual tray until the sequence has ended,
        // though it is whole sooner.
        if (tray.LocalScale == Vector2.One && !menuFolding)
            action();
    };

    static Node Tray(Node panel, string name)
    {
        // Five icons and four gaps take 5 × 72 + 4 × 17 = 428 of the 440.
        var tray = panel.Group(name, 440, IconSize).AsRow(17);
        // With the pivot on the right edge, a tray folds towards the menu button and its pin is
        // measured from that edge.
        tray.Pivot = new Vector2(1, 0.5f);
        return tray.Pin(Alignment.BottomRight, -276, FooterY + 4);
    }

    void LayOutMenuButton(Button button)
    {
        // MenuIsOpen takes any turn other than 0 as open, so this must not be 0 and the closing
        // state has to end exactly at 0.
        const float Turn = 90;
        const float Seconds = 0.25f;

        notifyMenu = RedDot(button);
        // Starts disabled because MenuOnclick reads an enabled animator as a sequence still
        // running and would refuse to start one.
        menu = button.Node.Require("Icon").Add<Animator>(animator => (animator.AutoPlay, animator.Enabled) = (false, false));
        // The turn lasts 0.25 seconds, well inside the 0.6 of the opening sequence, so it is
        // finished when the animator is switched off.
        menu.State(MenuOpen, Seconds).Rotation("", (0, 0), (Seconds, Turn, Ease.BackOut));
        menu.State(MenuClose, Seconds).Rotation("", (0, Turn), (Seconds, 0));
    }
}
