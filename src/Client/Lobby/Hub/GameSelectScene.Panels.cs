/*
 * Keeps the player's panel, the red dots and the side menu in step with the user's data. The chest
 * and energy checks count down and set flags in User.mNotify, and showNotifyIcon turns those flags
 * into visible dots. The menu is moved by one routine, ShowHideMenu, which a press starts, or
 * AutoShowHideMenu once the open menu has been left alone long enough. The button's rotation tells
 * whether the menu is open, and its enabled animator that a sequence is running.
 */
using static UserNotifyModel;

// What is kept up to date in every frame: the player's panel, the red dots and the side menu.
public partial class GameSelectScene
{
    const string MenuOpen = "menu_open";
    const string MenuClose = "menu_close";
    const float MenuPatience = 5;
    const float MenuBeat = 0.1f;
    const float PanelFlip = 0.2f;
    const float MenuSettling = 0.4f;

    /// <summary>The flags that light each of <see cref="notifyManager"/>.</summary>
    static readonly int[][] BadgeFlags = [[DIEM_DANH], [SU_KIEN, NOTIFY_FREE_ENERGY], [RUONG], [HOM_THU], [BAN_BE], [NHIEMVU]];

    /// <summary>
    /// Width goes to 0 and height stays, so a tray closes sideways. Settled compares with full
    /// scale, which this never equals.
    /// </summary>
    static readonly Vector2 Folded = new(0, 1);

    public Image avatar = null!;
    public Label nameUser = null!;
    public Label currLvl = null!;
    public Label exp_txt = null!;
    public Label trophy = null!;
    public Label m_TxtLvlVip = null!;
    public Image exp = null!;
    public Image rank_Icon = null!;
    public CanvasAvatarUI figure = null!;

    public Node[] notifyManager = [];

    /// <summary>Whether the ranking is open, and the text that says so, as last shown.</summary>
    (bool, string)? shownRank;
    public Node notifyMenu = null!;
    public Label notifyFuncRank = null!;

    public Animator menu = null!;

    /// <summary>The icons that show while the menu is closed, and those that show while it is open.</summary>
    public Node[] bottomPanel = [];

    public float timeDelay = MenuPatience;

    /// <summary>Whether the menu is closing, from the first beat of its sequence to the last.</summary>
    bool menuFolding;

    /// <summary>
    /// The look the figure was last built from, compared in ShowLook to avoid building it again in
    /// each frame.
    /// </summary>
    int[] drawnLook = [];

    bool MenuIsOpen => menu.Node.Rotation != 0;

    public void MenuOnclick()
    {
        timeDelay = MenuPatience;
        // A press during a running sequence only renews the patience; a second routine would fight
        // the first over the trays.
        if (!menu.Enabled)
            StartRoutine(ShowHideMenu());
    }

    static void checkOpenChestFree()
    {
        var chests = MiniModel.Instance.openChestModel;
        if (!chests.countUnderGround)
            return;

        // Gold and gem chests count down separately but light the same flag, so either one is
        // enough.
        CountToFreeChest(ref chests.timeFreeRemainGold, ref chests.timeNowGold);
        CountToFreeChest(ref chests.timeFreeRemainGem, ref chests.timeNowGem);
    }

    static void CountToFreeChest(ref long seconds, ref long stamp)
    {
        // A count already at 0 is left alone, so the flag is raised once, as the count runs out,
        // and not again in every frame.
        if (seconds <= 0)
            return;

        Timer.CountDown(ref seconds, ref stamp);
        if (seconds > 0)
            return;

        seconds = 0;
        User.mNotify.SetStatusNotify(RUONG, true);
    }

    static void checkEnergyFree()
    {
        var energy = MiniModel.Instance.mNotifyFreeEnergyModel;
        if (energy.deltaTime <= 0)
            return;

        energy.calculateTime();
        // Written in each frame while the time counts, so this flag can go off as well as on;
        // without a running time it is left as it was.
        User.mNotify.SetStatusNotify(NOTIFY_FREE_ENERGY, energy.getStatus());
    }

    void showNotifyIcon()
    {
        var news = User.mNotify;
        // This runs every frame, so it allocates nothing unless something changed.
        for (var i = 0; i < notifyManager.Length && i < BadgeFlags.Length; i++)
        {
            var lit = false;
            foreach (var flag in BadgeFlags[i])
                lit |= news.GetStatusNotify(flag);
            notifyManager[i].Active = lit;
        }

        // Mail and friends lie in the folded tray, so the menu button carries their news while
        // their own dots are out of sight.
        notifyMenu.Active = news.GetStatusNotify(HOM_THU) || news.GetStatusNotify(BAN_BE);
        var rank = news.notifyFuncRank.CheckStatusRank() ? (true, Terms.Get("Dangmo")) : (false, news.notifyFuncRank.desc);
        // The pair is compared by value, so a new text redraws the label even when the ranking is
        // still closed.
        if (rank == shownRank)
            return;

        shownRank = rank;
        notifyFuncRank.Text = Util.StringColor(rank.Item2, rank.Item1 ? "#02DE45" : "#FF2323");
    }

    void UpdateInfoUser()
    {
        ShowLook(User.mAvatar);
        // An empty name leaves the label as it was.
        if (User.userName.Length > 0)
            nameUser.ShowName(User.userName);

        ShowLevel(User.mLevel);
        trophy.ShowNumber(User.trophy);
        m_TxtLvlVip.ShowNumber(User.VIP);
        RankBadge.Show(rank_Icon, User.rank);
    }

    void ShowLook(PlayerAvatar worn)
    {
        // With no look to draw, both the portrait and the figure keep what they show.
        if (worn.arrAvatar.Count == 0)
            return;

        avatar.Sprite = Util.createUserAvatar(worn.getAvatarId(PlayerAvatar.USER_AVATAR));
        // The comparison is by content and order, so an equal list in another object does not
        // rebuild the figure.
        if (worn.arrAvatar.SequenceEqual(drawnLook))
            return;

        drawnLook = worn.getData();
        figure.initAvatar(drawnLook);
    }

    void ShowLevel(UserLevelModel level)
    {
        var atCap = level.currLevel >= BombConstant.LEVEL_USER_MAX;
        var needed = BombConstant.ExpUserUpLevel(level.currLevel);
        currLvl.Text = $"Lv. {level.currLevel}";
        // The cast keeps the fraction: 30 of 120 fills 0.25. At the level cap the bar is simply
        // full.
        exp.Fill = atCap ? 1 : (float)level.expCurr / needed;
        exp_txt.Text = atCap ? Terms.Get("Capdomax") : $"{level.expCurr}/{needed}";
    }

    void AutoShowHideMenu()
    {
        // The second test stops a run-out timer from starting the routine again in each frame; the
        // next press sets it back to 5.
        if (!MenuIsOpen || timeDelay <= 0)
            return;

        timeDelay -= Time.Delta;
        if (timeDelay <= 0)
            StartRoutine(ShowHideMenu());
    }

    IEnumerable<Wait> ShowHideMenu()
    {
        // Read once before the icon starts to turn, because MenuIsOpen changes its answer during
        // the sequence.
        var closing = MenuIsOpen;
        menuFolding = closing;
        menu.Enabled = true;
        menu.Play(closing ? MenuClose : MenuOpen);
        yield return Wait.Seconds(MenuBeat);

        // Opening folds the usual tray at 0.1 seconds and unfolds the other at 0.2, ending at 0.6.
        // Closing starts both at 0.1 and ends at 0.5.
        bottomPanel[0].TweenScale(closing ? Vector2.One : Folded, PanelFlip);
        if (!closing)
            yield return Wait.Seconds(MenuBeat);

        bottomPanel[1].TweenScale(closing ? Folded : Vector2.One, PanelFlip);
        // At 0.4 seconds this outlasts the trays' 0.2, so both have reached their full or folded
        // scale before presses count again.
        yield return Wait.Seconds(MenuSettling);
        (menu.Enabled, menuFolding) = (false, false);
    }
}
