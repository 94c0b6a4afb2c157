/*
 * Builds the settings page inside a profile popup and keeps it in step with the game's state.
 * Build hides the classic content and adds this component on a new node; Make then draws the
 * cards, subscribes to e-mail changes and asks for the current state. The controls hold no state
 * of their own: after a press, Refresh reads the sound manager and user model again, and ShowEmail
 * redraws the mail row when AccountEmail reports a change. The control fields are filled by Make,
 * so nothing may draw before it has run.
 */
namespace Port.UI;

/// <summary>
/// The settings page of the profile popup, built in code in place of the classic one: sound and display switches, the choice of
/// battle control, and the account with its e-mail state. Every switch and button calls the popup's own handler, and the page
/// redraws itself after each press.
/// </summary>
public sealed partial class SettingTab : Component
{
    public const string SettingPath = "Content/Panel/SettingPanel/Setting";
    public const string PageName = "PortSetting";

    /// <summary>
    /// Shortest time between asks made because the page is shown again. Regaining focus asks
    /// without regard to it.
    /// </summary>
    const float AskAgainSeconds = 30;

    /// <summary>
    /// The position is the value compared with useJoyStick and passed to btnControlClicked, so the
    /// order matters and there must be a name for each radio.
    /// </summary>
    static readonly string[] ControlNames = ["Dpad", "Joystick di chuyển", "Joystick cố định 1", "Joystick cố định 2"];

    public HistoryPlayer? hp;
    public Image music = null!;
    public Image sfx = null!;
    public Image names = null!;
    public Label musicT = null!;
    public Label sfxT = null!;
    public Label namesT = null!;
    public Image[] radios = new Image[4];
    public Label mailText = null!;
    public Label? accountText;
    public Image tag = null!;
    public Label tagText = null!;
    public Label mailBtnText = null!;
    public Image dot = null!;
    /// <summary>
    /// Kept so that ShowEmail asks for both tag pictures with the same slicing as the first one.
    /// </summary>
    public Border tagBorder;
    /// <summary>
    /// Real time, not a duration: an ask at 100 sets it to 130, so showing the page at 120 sends
    /// nothing and at 131 asks again.
    /// </summary>
    public float nextAsk;

    /// <summary>
    /// Set at the end of Make. Until then OnEnable and OnFocus do nothing, as the controls may
    /// still be null.
    /// </summary>
    bool built;

    /// <summary>
    /// Does nothing when the popup has no settings node or already has this page, so it can be
    /// called repeatedly.
    /// </summary>
    public static void Build(HistoryPlayer hp)
    {
        if (hp.Node.Find(SettingPath) is not { } setting || setting.Find(PageName) != null)
            return;

        // Must come before the new page is added, or the page would be hidden with the rest.
        foreach (var child in setting.Children)
            child.Active = false;

        var root = setting.Group(PageName).Fill();
        root.Add<SettingTab>(page => page.hp = hp).Make(root);
    }

    public void Make(Node root)
    {
        var left = root.Group("Left");
        // Ends at 0.372 of the width; the account card starts at 0.386.
        Kit.Frac(left, 0.012f, 0.025f, 0.372f, 0.975f);

        var sound = Card(left, "Sound", 0, 0.47f, "badge_sound", "Âm thanh & hiển thị");
        (music, musicT) = Switch(sound, 0, "ic_music", "Nhạc nền", () => hp?.btnMusic());
        (sfx, sfxT) = Switch(sound, 1, "ic_wave", "Hiệu ứng", () => hp?.btnSound());
        (names, namesT) = Switch(sound, 2, "ic_eye", "Hiển thị tên\ntrong trận", ShowNames);

        var control = Card(left, "Control", 0.5f, 1, "badge_pad", "Điều khiển");
        for (var i = 0; i < radios.Length; i++)
            radios[i] = Radio(control, i);

        var edit = Pic(control.Find("Header")!, "Edit", "btn_blue_s", 104).Sized(104, 32);
        Right(edit.Node, 58, 1, 104, 32);
        var editText = Words(edit.Node, "Text", "Chỉnh nút", 16, Color.White, Alignment.Center, chunky: true).Fill();
        Kit.Outline(editText, Color.FromBytes(10, 50, 110), 1.4f);
        Kit.Press(edit, HudEditor.Open);

        MakeAccount(root);

        // Subscribed before Info is called, so that the answer finds the page listening.
        AccountEmail.Changed += ShowEmail;
        Refresh();
        ShowEmail();
        nextAsk = Time.RealNow + AskAgainSeconds;
        AccountEmail.Info(null);
        built = true;
    }

    /// <summary>Asks for the e-mail state, as the page does when it shows again.</summary>
    public void Ask()
    {
        nextAsk = Time.RealNow + AskAgainSeconds;
        AccountEmail.Info(null);
    }

    /// <summary>
    /// Redraws the switches, radios and account line from the current settings. It leaves the mail
    /// row to ShowEmail.
    /// </summary>
    public void Refresh()
    {
        var sound = VxSoundManager.getInstance();
        var choices = UserModel.getInstance().mSetting;
        SetSwitch(music, musicT, sound.MusicOn);
        SetSwitch(sfx, sfxT, sound.EffectsOn);
        SetSwitch(names, namesT, choices.displayNameIngame == 1);
        // Repaints all four, so the earlier choice is cleared. A value outside 0 to 3 leaves every
        // radio off.
        for (var i = 0; i < radios.Length; i++)
            radios[i].Sprite = S(i == choices.useJoyStick ? "radio_on" : "radio");

        // A guest who links an account has a name of its own from then on, which the page shows at once.
        var save = UserModel.getInstance().mSave;
        var account = save.usernameLink != "" ? save.usernameLink : save.username;
        accountText?.Text = "Tài khoản: " + account + "\nID: " + UserModel.getInstance().userId;
    }

    /// <summary>The page of a profile popup, when it has been built.</summary>
    public static SettingTab? Of(HistoryPlayer hp) => hp.Node.Find(SettingPath)?.Find(PageName)?.Get<SettingTab>();

    public void ShowEmail()
    {
        if (mailText == null)
            return;

        var state = AccountEmail.Last;
        // The saved address stands in only when there is no state or its Email is null; an empty
        // Email from the state counts as no address.
        var address = state?.Email ?? UserModel.getInstance().mSave.email ?? "";
        var known = state != null;
        var verified = known && state!.Verified;
        // The tag needs both a known state and an address, because a saved address alone does not
        // tell whether it is verified.
        tag.Node.Active = known && address != "";
        if (address == "")
        {
            (mailText.Text, mailText.Color, mailBtnText.Text) = ("Chưa có email", Soft, "Thêm email");
        }
        else
        {
            (mailText.Text, mailText.Color) = (AccountEmail.Mask(address), Ink);
            tag.Sprite = S(verified ? "tag_ok" : "tag_warn", tagBorder);
            tagText.Text = verified ? "Đã xác thực" : "Chưa xác thực";
            mailBtnText.Text = verified ? "Đổi email" : "Xác thực email";
        }

        // Above the middle, over the tag, or centred without it.
        var (low, high) = tag.Node.Active ? (2f, 30f) : (-15f, 15f);
        // The left inset of 76 clears the envelope, which ends at 15 + 50 = 65. The right one of
        // 150 stops at the button, which is 140 wide and 10 from the edge.
        mailText.Node.SetAnchors(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        mailText.Node.SetOffsets(new Vector2(76, low), new Vector2(-150, high));
        mailText.Alignment = tag.Node.Active ? Alignment.BottomLeft : Alignment.Left;
        // With a known state the dot marks an unverified address or none. Without one it shows
        // only when no address is saved, so a saved address raises no alarm before the answer
        // comes.
        dot.Node.Active = known ? !verified : address == "";
    }

    protected override void OnEnable()
    {
        if (!built || hp == null)
            return;

        // Settings may have changed while the page was hidden, so it is redrawn at once, whether
        // or not a new ask is due.
        Refresh();
        ShowEmail();
        if (Time.RealNow >= nextAsk)
            Ask();
    }

    protected override void OnFocus(bool focused)
    {
        // Returning to the game asks at once, since the player may have verified the address
        // elsewhere meanwhile; a hidden page does not ask.
        if (focused && built && Node.ActiveInTree)
            Ask();
    }

    /// <summary>
    /// The event belongs to AccountEmail and outlives the page, so a page left subscribed would
    /// still be called after it is gone.
    /// </summary>
    protected override void OnDestroy() => AccountEmail.Changed -= ShowEmail;

    void ShowNames()
    {
        // An exception from the popup's handler is logged and goes no further, so the Refresh that
        // follows the press still runs.
        try
        {
            hp?.btnDisplayClicked();
        }
        catch (Exception error)
        {
            Log.Warning("[port] names: " + error.Message);
        }
    }

    Image Radio(Node card, int index)
    {
        // Rows are 37 apart and 35 high: index 3 runs from 161 to 196 below the card's top.
        var row = Top(card.Group("Kind" + index), 50 + 37 * index, 35, 10, 10);
        // The click area belongs to the row, so pressing the label chooses as well as pressing the
        // radio picture.
        var hit = row.ClickArea("Hit");
        hit.Clicked.Bind(() =>
        {
            hp?.btnControlClicked(index);
            Refresh();
        });
        var radio = Pic(row, "Radio", "radio", 26);
        Left(radio.Node, 20 - 13, 0, 26, 26);
        var label = Words(row, "Label", ControlNames[index], 17, Ink, Alignment.Left, chunky: false).Fill(44, 0, 0, 0);
        label.BestFit = true;
        if (index < 3)
            Line(row);
        return radio;
    }

    void MakeAccount(Node root)
    {
        var card = Kit.Img(root, "Account", S("card", new Border(40, 40, 40, 40)));
        (card.Mode, card.TakesInput) = (ImageMode.Sliced, true);
        Kit.Frac(card.Node, 0.386f, 0.035f, 0.988f, 0.975f);

        var plaque = Pic(card.Node, "Plaque", "plaque", 250).Sized(250, 46).Pin(Alignment.Top, 0, -31);
        Shadowed(Words(plaque.Node, "Text", "TÀI KHOẢN", 22, Cream, Alignment.Center, chunky: true).Fill(0, 0, 0, 4));

        // The blocks stack downward: this one covers 40 to 118, the mail card 124 to 210, and the
        // button rows start at 222.
        var who = Top(card.Node.Group("Who"), 40, 78, 16, 16);
        var portrait = who.Group("Portrait").At(-92, 0, 108, 78);
        var mask = Kit.Img(portrait, "Mask", RoundSprite()).At(0, 6, 56, 56).Tinted(Color.FromBytes(255, 236, 200));
        // Cuts the child picture to the disc. The ring is added to the portrait instead, so it is
        // not cut.
        mask.Node.Add<Mask>();
        var picture = Kit.Img(mask.Node, "Picture", Picture()).Fill();
        picture.KeepsAspect = true;
        Pic(portrait, "Ring", "avatar_ring", 70).At(0, 6, 70, 70);

        // Escaped so that markup in the player's name is shown as plain characters.
        var name = Words(who, "Name", RichText.Escape(UserModel.getInstance().userName), 26, Ink, Alignment.BottomLeft, chunky: true);
        name.Node.Pin(Alignment.Center, 110 - 30, 8).Sized(220, 32);
        (name.Wraps, name.BestFit, name.MinSize) = (true, true, 14);
        // Left empty here; Refresh writes the account name and ID.
        accountText = Words(who, "Id", "", 15, Soft, Alignment.TopLeft, false);
        accountText.Node.Pin(Alignment.Center, 110 - 30, -22).Sized(220, 40);
        accountText.LineSpacing = 0.95f;

        MakeMail(card.Node);
        RowButton(card.Node, 222, "ic_lock", "Đổi mật khẩu", () => hp?.onChangePwd());
        RowButton(card.Node, 274, "ic_gift", "Gift Code", () => hp?.sendGiftCode());

        var logout = Pic(card.Node, "Logout", "btn_red", 200).Sized(200, 44).Pin(Alignment.Bottom, 0, 34 + 22);
        var logoutText = Words(logout.Node, "Text", "Đăng xuất", 20, Color.White, Alignment.Center, chunky: true).Fill(0, 0, 0, 4);
        Kit.Outline(logoutText, Color.FromBytes(110, 16, 10), 1.5f);
        Kit.Press(logout, () => hp?.btnLogOut());
    }

    /// <summary>
    /// Makes the mail row with its address, tag and button texts still empty. ShowEmail fills them
    /// and decides whether the tag and dot are shown.
    /// </summary>
    void MakeMail(Node card)
    {
        var mail = Kit.Img(card, "Mail", S("mail_card", new Border(30, 30, 30, 30)));
        mail.Mode = ImageMode.Sliced;
        Top(mail.Node, 124, 86, 16, 16);
        Left(Pic(mail.Node, "Envelope", "ic_mail", 50).Node, 40 - 25, 0, 50, 38);

        mailText = Words(mail.Node, "Address", "", 19, Ink, Alignment.Left, chunky: false);
        (mailText.BestFit, mailText.MinSize) = (true, 12);

        tagBorder = new Border(40, 8, 20, 8);
        tag = Kit.Img(mail.Node, "Tag", S("tag_warn", tagBorder));
        tag.Mode = ImageMode.Sliced;
        // Centred 18 below the middle and 28 high, the tag spans -32 to -4, which leaves 6 below
        // an address placed from 2 to 30.
        Left(tag.Node, 74, -4 - 14, 150, 28);
        tagText = Words(tag.Node, "Text", "", 14, Color.White, Alignment.Center, chunky: true).Fill(28, 0, 0, 2);
        Kit.Outline(tagText, Color.Black.WithAlpha(0.35f), 1.2f);

        var verify = Pic(mail.Node, "Verify", "btn_blue", 140).Sized(140, 42);
        Right(verify.Node, 80 - 70, 0, 140, 42);
        mailBtnText = Words(verify.Node, "Text", "", 17, Color.White, Alignment.Center, chunky: true).Fill(0, 0, 0, 4);
        Kit.Outline(mailBtnText, Color.FromBytes(10, 50, 110), 1.4f);
        Kit.Press(verify, () => EmailPopup.Open(hp?.Node));
        dot = Pic(verify.Node, "Dot", "dot_red", 16).Sized(16, 16).Pin(Alignment.TopRight, -4, -4);
    }

    static Sprite? Picture()
    {
        var id = UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR);
        // An id of 0 or less, or an avatar that cannot be made, falls back to the plain badge.
        return (id > 0 ? Util.createUserAvatar(id) : null) ?? S("badge_user");
    }
}
