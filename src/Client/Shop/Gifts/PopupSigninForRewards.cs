/// <summary>
/// The sign-in calendar: a reward for each day, of which today's can be claimed once. The days are fetched once a login and
/// kept in <see cref="MiniModel"/>.
/// </summary>
public partial class PopupSigninForRewards : GameStateListener
{
    public const string TemplatePath = "Prefabs/Reward/PopupSigninForRewards";

    public GridPoolGroup gridPool = null!;
    public Node m_GoContent = null!;
    public List<object> m_AdapterSign = [];
    /// <summary>
    /// Where the box waits before it slides in and where it goes on closing: 640 above its resting
    /// place at (0, 0).
    /// </summary>
    public Vector2 v2_target = new(0, 640);

    static MiniModel Mini => MiniModel.Instance;

    static NetController Net => Game.GetInstance().mNetController;

    public static PopupSigninForRewards showYourSelf()
    {
        var popup = Util.OpenPopup<PopupSigninForRewards>(TemplatePath);
        popup.fillData();
        return popup;
    }

    /// <summary>
    /// Parks the box out of place, then takes one of two ways: days already kept are shown at once,
    /// otherwise they are requested and the box stays parked until SIGNIN_REWARD_STATUS leads to
    /// doSomething.
    /// </summary>
    public void fillData()
    {
        m_GoContent.LocalPosition = v2_target;
        gridPool.howToUseCellData((cell, data) => cell.Require<SigninReward>().fillData((SigninRewardModel)data));
        if (Mini.lstSigninRewardModel.Count > 0)
        {
            doSomething();
            return;
        }

        Net.showLoadingNow();
        // Registered before the request goes out, so that a wait without an answer ends in GiveUp
        // destroying the popup instead of leaving it open with its box parked.
        Net.onCannotReceiveDataCallback(GiveUp);
        // True asks for the list of days; SigninReward passes false to claim today's reward.
        Game.GetInstance().session.getSigininReward(true);
    }

    public void doSomething()
    {
        m_AdapterSign = [.. Mini.lstSigninRewardModel];
        gridPool.setAdapter(m_AdapterSign, toFirst: false);
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true));
    }

    public void onClose()
    {
        // Dropped before the slide begins, so a late give-up cannot destroy the node while it is
        // still moving out.
        ForgetGiveUp();
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case NetConstants.SIGNIN_REWARD_STATUS:
                ForgetGiveUp();
                Mini.lstSigninRewardModel = ReadDays(K2Socket1.parse<ListCommonVector>(data).aVector);
                doSomething();
                break;
            case NetConstants.SIGNIN_REWARD_GET:
                PopupGift.ShowPopupReward(K2Socket1.parse<CommonVector>(data).aNumber, preview: false, needEffect: false);
                UserModel.getInstance().mNotify.SetStatusNotify(UserNotifyModel.DIEM_DANH, false);
                break;
        }
    }

    protected override void OnDestroy()
    {
        // Covers an end that did not go through onClose, so the net controller keeps no callback
        // into a destroyed popup.
        ForgetGiveUp();
        base.OnDestroy();
    }

    /// <summary>
    /// An entry holds the day number, the status, a flag that is 1 for double, the VIP level, and
    /// then the reward's numbers. One that starts 3, 2, 1, 5 is day 3, claimable today, doubled at
    /// VIP 5. Entries with fewer than four numbers, or whose remainder gives no reward, are left
    /// out.
    /// </summary>
    static List<SigninRewardModel> ReadDays(IEnumerable<CommonVector> entries)
    {
        var days = new List<SigninRewardModel>();
        foreach (var numbers in entries.Select(entry => entry.aNumber).Where(numbers => numbers.Count >= 4))
        {
            // With exactly four numbers this slice is empty rather than out of range, and the
            // count test below then drops the day.
            var rewards = RewardModel.parseListReward(numbers[4..], preview: true);
            if (rewards.Count > 0)
                days.Add(new() { days = (int)numbers[0], status = (int)numbers[1], hasX2 = numbers[2] == 1, vipX2 = (int)numbers[3], award = rewards[0] });
        }

        return days;
    }

    void GiveUp() => Node.Destroy();

    // Once this popup has its answer or is gone, a later give-up of the spinner is no business of it.
    void ForgetGiveUp()
    {
        // A delegate made from GiveUp has this popup as its Target, so a callback that another
        // object has registered since is left in place.
        if (ReferenceEquals(Net.m_CannotReceiveDataCB?.Target, this))
            Net.m_CannotReceiveDataCB = null;
    }
}
