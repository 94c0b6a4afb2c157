/// <summary>
/// The world boss: the time left or when it comes, the damage ranking, the attacks left, the attack, more attacks, and
/// the rewards of each place.
/// </summary>
public partial class PopupWorldBossController : Component
{
    public const string RewardTemplate = "Prefabs/ActionScene/PopupRewardWorldBoss";
    const string BossArt = "Images/ActionScene/icon_action_boss_1";

    public VerticalPoolGroup layoutRankATK = null!;
    public List<RankAtkWorldBossModel> listTopPlayer = [];
    public Label timeCountDown = null!;
    public Label timesWar = null!;
    public Image iconBoss = null!;
    public Node content = null!;
    /// <summary>
    /// Seconds left, counted down only while opened is true.
    /// </summary>
    public TimeStruct timeCount;
    public bool opened;
    /// <summary>
    /// Created at the first press on the reward button and then reused, so that the list it has
    /// received survives being closed.
    /// </summary>
    public GiftWorldBossController? popupInfoReward;

    static InfoAction Attacks => UserModel.getInstance().actionSceneModel.actionBoss;

    /// <summary>
    /// The pool must know how to fill a cell before FillData gives it the ranking.
    /// </summary>
    protected override void OnCreate() =>
        layoutRankATK.howToUseCellData((cell, data) => cell.Require<ItemRankWorldBossController>().Init((RankAtkWorldBossModel)data));

    public void FillData(ProtoGameStatus status)
    {
        opened = status.status == 1;
        Attacks.timesAttack = status.numberAtk;
        listTopPlayer.Clear();
        // The ranking keeps the order of the server's list, and the rank is the position plus one.
        foreach (var (user, index) in status.aUser.Select((user, index) => (user, index)))
        {
            // In this reply the user's gold field carries the total damage, not money.
            var entry = new RankAtkWorldBossModel { rank = index + 1, level = user.lvl, name = user.name, totalAtk = user.gold };
            entry.mAvatar.setData(user.avatar);
            listTopPlayer.Add(entry);
        }

        layoutRankATK.setAdapter(listTopPlayer, toFirst: true);
        if (opened)
        {
            // The time left is the first number of the first vector. If the info, the vector or
            // the number is missing, it becomes 0 and OnFrame does not count.
            timeCount = status.info?.aVector.FirstOrDefault()?.aNumber.FirstOrDefault() ?? 0;
            timeCountDown.Text = Clock(timeCount.time);
        }
        else
        {
            timeCountDown.Text = status.strTime;
        }

        iconBoss.Sprite = Util.createSprite(BossArt);
        this.SlideIn(content);
    }

    protected override void OnFrame()
    {
        if (opened && timeCount > 0)
        {
            // RunsOut changes the time, so the earlier value is needed to tell whether the clock
            // text must be written again.
            var before = timeCount.time;
            if (timeCount.RunsOut())
                (opened, timeCount.time) = (false, 0);
            else if (timeCount.time != before)
                timeCountDown.Text = Clock(timeCount.time);
        }

        // This stands outside the countdown, so the attacks left are refreshed whether or not the
        // boss is open.
        timesWar.Text = Terms.Get("Soluotdanhcon") + Attacks.timesAttack;
    }

    /// <summary>The server says whether the boss can be attacked.</summary>
    public void AttackClick() => Game.GetInstance().session.JoinWorldBoss();

    public void InfoGiftClick()
    {
        // A popup that was closed is only hidden, so it is switched on again instead of being
        // opened a second time.
        if (popupInfoReward != null)
            popupInfoReward.Node.Active = true;
        else
            popupInfoReward = Util.OpenPopup<GiftWorldBossController>(RewardTemplate, "PopupRewardWorldBoss");

        // Init runs in both cases: it slides the window in and asks for the rewards if none are
        // held.
        popupInfoReward.Init();
    }

    public void AddTimesWar() => Game.GetInstance().session.GetInfoExchange(6);

    /// <summary>
    /// The reward popup only hides itself when closed, so its owner has to destroy it here, even if
    /// it is not visible.
    /// </summary>
    public void CloseOnClick() => this.SlideOut(content, new CallFunc(() =>
    {
        popupInfoReward.OrNull()?.Node.Destroy();
        Node.Destroy();
    }));

    static string Clock(long seconds) => Timer.calculatingTimeDisplay(seconds, "hh/mm/ss");
}
