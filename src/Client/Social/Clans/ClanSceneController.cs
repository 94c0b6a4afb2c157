/*
 * Shows the player's clan from the shared UserClanModel and keeps no copy of its figures. Server
 * replies reach ProcessKEvent, which changes that model and raises updateInfo; the next OnFrame
 * lowers the flag and lets FillData redraw the labels. OnFrame also runs the muster countdown and
 * raises the same flag when it ends. The member list is drawn apart from this, through
 * listMemberControl.Refill, so code that changes a member has to call that as well. Popups reach
 * the running hall through Current.
 */
using static NetConstants;

/// <summary>
/// The clan hall: the player's clan with its level and experience, the daily muster with its countdown, the members, and
/// the ways to the clan chat, the ranking, the settings and the war bonuses. It draws only when <see cref="updateInfo"/>
/// is set: by its own replies, by the settings after a save and by the member card after a kick.
/// </summary>
public partial class ClanSceneController : GameStateListener
{
    public const string SceneName = "ClanScene";

    public Label nameClan = null!;
    public Label idClan = null!;
    public Label numbMember = null!;
    public Label level = null!;
    public Label exp = null!;
    public Label slogan = null!;
    public Image iconClan = null!;
    public Image processExp = null!;
    public Node homePanel = null!;
    public Node musterShow = null!;
    public Node musterHide = null!;
    public MemberClanController listMemberControl = null!;
    /// <summary>
    /// Starts true so that the first frame draws the hall without waiting for a reply.
    /// </summary>
    public bool updateInfo = true;
    public Label timeMusterCountDown = null!;
    public Node notify = null!;

    static UserModel User => UserModel.getInstance();

    static UserClanModel Clan => User.clan;

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>The hall of the running scene, for the popups that redraw it.</summary>
    public static ClanSceneController? Current => Node.FindAll<ClanSceneController>(includeHidden: true).FirstOrDefault();

    protected override void OnFrame()
    {
        // The flag is lowered before drawing, so several changes within one frame cost a single
        // redraw.
        if (updateInfo)
        {
            updateInfo = false;
            FillData();
        }

        // There is nothing to count at zero or below. Otherwise the label waits until the time
        // passed since timeNow reaches 1, which spares a rewrite on each frame.
        if (Clan.timeMuster <= 0 || Timer.calculatingTimePass(Clan.timeMuster.timeNow) < 1)
            return;

        if (!Clan.timeMuster.RunsOut())
        {
            timeMusterCountDown.Text = Timer.calculatingTimeDisplay(Clan.timeMuster.time, "hh/mm/ss");
            return;
        }

        // Zero is the state in which a muster is open. Raising the flag along with it makes the
        // next frame's FillData swap the clock for the button.
        Clan.timeMuster = 0;
        updateInfo = true;
    }

    public void FillData()
    {
        nameClan.Text = RichText.Escape(Clan.nameClan);
        idClan.Text = "ID " + Clan.clanId;
        numbMember.Text = $"{Clan.numbMember}/{UserClanModel.CapOf(Clan.levelClan)}";
        level.Text = $"{Clan.levelClan}";
        var levels = DatabaseModel.getInstance().dataClanConfig;
        // The bar measures progress towards the next level's entry. With ten entries, level 9
        // looks up the entry for 10, while level 10 fails the count test and shows the top-level
        // caption with a full bar. A gap in the table ends there too.
        if (Clan.levelClan < levels.Count && levels.GetValueOrDefault(Clan.levelClan + 1) is { } next)
        {
            exp.Text = $"{Clan.expClan}/{next.expRequire}";
            // The cast keeps the fraction, so 250 of 1000 fills 0.25. A requirement of zero counts
            // as full, which avoids a division by zero.
            processExp.Fill = next.expRequire > 0 ? (float)Clan.expClan / next.expRequire : 1;
        }
        else
        {
            exp.Text = Terms.Get("Capdomax");
            processExp.Fill = 1;
        }

        slogan.Text = RichText.Escape(Clan.sloganClan);
        iconClan.Sprite = Util.createIconClan(Clan.idFlag);
        if (Clan.timeMuster <= 0)
        {
            (notify.Active, musterShow.Active, musterHide.Active) = (true, true, false);
            return;
        }

        (musterShow.Active, musterHide.Active) = (false, true);
        timeMusterCountDown.Text = Timer.calculatingTimeDisplay(Clan.timeMuster.time, "hh/mm/ss");
    }

    public void DiemDanhClick()
    {
        // The button gives way to the clock at once, before the server answers. The countdown's
        // figures come with the CLAN_MUSTER reply, which sets timeMuster and asks for a redraw.
        Session.ClanMuster();
        (notify.Active, musterShow.Active, musterHide.Active) = (false, false, true);
        if (Clan.GetMemberById(User.userId) is not { } me)
            return;

        // The own count is raised here because the reply's handler reads only time, medal,
        // experience and level. The list then has to be refilled to show it.
        me.numbMuster++;
        listMemberControl.Refill();
    }

    public void ChatClick() => PopupChat.showYourSelf(PopupChat.TAB_CLAN, false);

    public void RankClick()
    {
        Util.OpenPopup(PopupRankTopClanController.TemplatePath);
        ShowHideHome();
    }

    public void SettingClick()
    {
        Util.OpenPopup(PopupSettingClanController.TemplatePath);
        ShowHideHome();
    }

    public void CampClick() => PopupGiftWarClan.ShowYourSefl(PopupGiftWarClan.TYPE_VIEW, -1);

    /// <summary>
    /// This toggles and does not set a state: RankClick and SettingClick count on the panel being
    /// visible when they call it.
    /// </summary>
    public void ShowHideHome() => homePanel.Active = !homePanel.Active;

    public void BackClick()
    {
        // While the home panel is hidden, back only shows it again. The scene is left only with
        // the panel in view.
        if (homePanel.Active)
            loadScene("GameSelectScene");
        else
            ShowHideHome();
    }

    public void LeaveClanClick() =>
        Util.ShowConfirm(Terms.Get("Banmuonroibang"), new CallFunc(Session.LeaveClan), null, "Đồng ý", "Hủy");

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        switch (eventId)
        {
            case CLAN_MUSTER:
                // The numbers are read by position: muster time, medal, experience, level. A
                // shorter list gives 0 for those missing instead of throwing.
                var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
                Clan.timeMuster = numbers.ElementAtOrDefault(0);
                Clan.medal = numbers.ElementAtOrDefault(1);
                Clan.expClan = numbers.ElementAtOrDefault(2);
                Clan.levelClan = (int)numbers.ElementAtOrDefault(3);
                updateInfo = true;
                break;
            case CLAN_LEAVE:
                Clan.Reset();
                MiniModel.Instance.clearAllClanChat();
                loadScene("GameSelectScene");
                break;
            case YOUR_CLAN_STATUS:
                Clan.Take(K2Socket1.parse<ProtoClan>(data));
                // The request follows Take because it reads the clan id from the record just
                // filled. MemberClanController handles the list that comes back.
                Session.GetListMemberClan(Clan.clanId);
                updateInfo = true;
                break;
        }
    }
}
