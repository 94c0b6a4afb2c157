/// <summary>
/// The lucky wheel. A spin costs gems; the server picks the cell and the reward, and the wheel speeds up and then slows at
/// the one steady rate that brings that cell to rest under the pointer. Stars earned by spins buy the rewards below it.
/// The lobby keeps this popup once made, and shows it again with <see cref="fillData"/>.
/// </summary>
public partial class PopupLuckySpin : GameStateListener
{
    public const string TemplatePath = GameSelectScene.LuckySpinTemplate;
    /// <summary>
    /// showYourSelf looks the kept popup up by this name, so it has to match the name of the node
    /// that opening the template makes.
    /// </summary>
    public const string ObjectName = "PopupLuckySpin(Clone)";
    /// <summary>
    /// In radians per second squared: from rest the wheel reaches SpeedMax after 25.13 / 15, about
    /// 1.7 seconds.
    /// </summary>
    public const float Accel = 15;
    /// <summary>
    /// In radians per second, which is four full turns a second.
    /// </summary>
    public const float SpeedMax = 25.132742f;

    const float DegreesPerRadian = 57.29578f;
    const float PastZero = 14.4f;
    const float FiveTurns = 1800;
    const string TimeFormat = "hh/mm/ss";

    public LuckyItem[] m_LuckyItem = [];
    public VerticalPoolGroup m_Pool = null!;
    public Label m_TxtFeeGem = null!;
    public Label m_TxtTimeRefresh = null!;
    public Node m_TranWheel = null!;
    public Node m_GoContent = null!;
    public Vector2 v2_target = new(0, 640);
    /// <summary>
    /// Position of the winning cell in m_LuckyItem, or -1 while none is known. The wheel cannot
    /// begin to brake at -1.
    /// </summary>
    public int m_IndexResult = -1;
    public float m_Speed;
    public float m_SpeedMax;
    public float m_Accel;
    public float m_Decel;
    public bool m_OnSpeedUp;
    /// <summary>
    /// Starts true, so OnFixedStep leaves the wheel alone until a spin's answer arrives.
    /// </summary>
    public bool m_Done = true;
    /// <summary>
    /// True from the request until its answer or a reset. It blocks a second request, but IsBusy
    /// does not include it.
    /// </summary>
    public bool m_WaitDataSpin;
    /// <summary>
    /// Stays true after the wheel has stopped, until the win effect ends, so that IsBusy covers the
    /// effect as well.
    /// </summary>
    public bool m_WaitAnim;
    public bool m_InitPool;
    public List<float> m_EulerAngles = [];
    public long m_FeeGem = 10;
    public List<RewardModel> lstRewardResult = [];
    public TimeStruct m_TimeRefresh;

    static UserModel User => UserModel.getInstance();

    static NetController Net => Game.GetInstance().mNetController;

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>Whether a spin or its end effect is running, from its answer on.</summary>
    public bool IsBusy => !m_Done || m_WaitAnim;

    /// <summary>Shows the kept wheel again, or makes it when there is none, and asks for its status.</summary>
    public static PopupLuckySpin showYourSelf()
    {
        var wheel = Util.CanvasPopupPanel.Find(ObjectName)?.Get<PopupLuckySpin>() ?? Util.OpenPopup<PopupLuckySpin>(TemplatePath);
        // onClose leaves the kept popup inactive, so it has to be switched on again before it is
        // filled.
        wheel.Node.Active = true;
        wheel.fillData();
        return wheel;
    }

    /// <summary>
    /// Parks the box, clears what an earlier spin left and asks for the status. The box slides in
    /// only when TakeStatus has the answer; if none comes, GiveUp destroys the popup and the next
    /// showYourSelf makes a new one.
    /// </summary>
    public void fillData()
    {
        m_GoContent.LocalPosition = v2_target;
        reset();
        // A kept popup comes through here each time it is shown, but its pool needs the cell
        // callback only once.
        if (!m_InitPool)
            initPool();

        // Has to follow reset, which empties this list.
        m_EulerAngles = [.. m_LuckyItem.Select(cell => cell.eulerAngles)];
        Net.showLoadingNow();
        Net.onCannotReceiveDataCallback(GiveUp);
        Session.GetSpinstt();
    }

    public void reset()
    {
        (m_Speed, m_SpeedMax, m_Accel, m_Decel) = (0, 0, 0, 0);
        (m_IndexResult, m_OnSpeedUp, m_Done, m_WaitDataSpin, m_WaitAnim) = (-1, false, true, false, false);
        m_EulerAngles.Clear();
        m_TranWheel.Rotation = 0;
    }

    public void initPool()
    {
        m_Pool.howToUseCellData((cell, data) => cell.Require<StarItem>().fillData((ExchangeStarModel)data));
        m_InitPool = true;
    }

    /// <summary>
    /// A running spin ignores the press, too few gems lead to an offer to buy some, and a pending
    /// request gets a toast. No gems are taken here: TakeSpin sets the new count from the answer.
    /// </summary>
    public void spinClick()
    {
        if (IsBusy)
            return;

        if (User.gem < m_FeeGem)
        {
            Util.ShowConfirm(
                $"{Terms.Get("Bankhongdukimcuong")}\n{Terms.Get("Bancomuonmuakimcuong")}",
                new CallFunc(() => Node.FindFirst<TopBarController>()?.DiamondAddClick()), null, Terms.Get("Dongy"), Terms.Get("Huy"));
            return;
        }

        if (m_WaitDataSpin)
        {
            Util.ShowToast(Terms.Get("Dangdoidulieu"), Toast.LONG_TIME);
            return;
        }

        m_WaitDataSpin = true;
        Session.Spin();
    }

    /// <summary>
    /// Begins the speeding-up phase. m_Speed is not set, because reset and the end of each spin
    /// leave it at 0.
    /// </summary>
    public void rotatePrepare() =>
        (m_IndexResult, m_Accel, m_OnSpeedUp, m_Done, m_WaitDataSpin, m_WaitAnim, m_SpeedMax) = (-1, Accel, true, false, false, true, SpeedMax);

    public void onClose()
    {
        if (IsBusy)
        {
            Util.ShowToast(Terms.Get("Vongquaydangthuchien"), Toast.LONG_TIME);
            return;
        }

        ForgetGiveUp();
        // The node is switched off rather than destroyed, so that showYourSelf can find it again.
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(() => Node.Active = false)));
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case NetConstants.SPIN_STATUS:
                ForgetGiveUp();
                TakeStatus(K2Socket1.parse<CommonVector>(data));
                break;
            case NetConstants.SPIN:
                ForgetGiveUp();
                TakeSpin(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case NetConstants.EXCHANGE_STAR:
                var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
                // The first number is the new star total, and the numbers after it describe the
                // reward.
                User.starLucky = (int)numbers[0];
                PopupGift.ShowPopupReward(numbers[1..], preview: false, needEffect: false);
                break;
        }
    }

    /// <summary>The distance in degrees over which a steady slowing from the top speed brings the winning cell to rest.</summary>
    public static float BrakingDistance(float current, float target) => 360 - current + (360 - target + FiveTurns + PastZero);

    protected override void OnFrame()
    {
        // A time of 0 or less means there is nothing to count. Otherwise the label changes only
        // once at least a second has passed since the last count.
        if (m_TimeRefresh.time <= 0 || Timer.calculatingTimePass(m_TimeRefresh.timeNow) < 1)
            return;

        // When the time is up the status is requested again, and TakeStatus then brings a new
        // countdown, new cells and new rows.
        if (m_TimeRefresh.RunsOut())
            Session.GetSpinstt();

        m_TxtTimeRefresh.Text = Timer.calculatingTimeDisplay(m_TimeRefresh.time, TimeFormat, "", "", "");
    }

    /// <summary>
    /// Moves the wheel in two phases: m_Speed rises to m_SpeedMax, then falls at the constant
    /// m_Decel until it reaches 0. Speeds are in radians per second, while the node's rotation is
    /// in degrees.
    /// </summary>
    protected override void OnFixedStep()
    {
        if (m_Done)
            return;

        var dt = Time.Delta;
        if (m_OnSpeedUp)
        {
            m_Speed += m_Accel * dt;
            if (m_Speed >= m_SpeedMax)
            {
                m_Speed = m_SpeedMax;
                // Braking begins only at top speed and with a known cell; until both hold, the
                // wheel goes on turning at top speed.
                if (m_IndexResult >= 0)
                {
                    // Made up of the rest of the current turn, the turn that brings the cell to
                    // the top, five more turns and PastZero. With the wheel at 350 and a cell at
                    // 270 that is 10 + 90 + 1800 + 14.4 = 1914.4 degrees.
                    var distance = BrakingDistance(Positive(m_TranWheel.Rotation), m_EulerAngles[m_IndexResult]);
                    // From v² = 2ad, with the distance in radians. 1914.4 degrees are about 33.4
                    // radians, so the rate is about -9.45 and the stop takes some 2.7 seconds.
                    m_Decel = -m_Speed * m_Speed / (2 * distance / DegreesPerRadian);
                    m_OnSpeedUp = false;
                    m_Speed += dt * m_Decel;
                }
            }
        }
        else
        {
            // The speed drops before the wheel moves, so the steps add up to about m_Speed * dt /
            // 2 less than the formula's distance, taken at top speed. The resting angle thus
            // depends on the length of a step.
            m_Speed += m_Decel * dt;
            if (m_Speed <= 0)
            {
                m_Speed = 0;
                m_Done = true;
                // m_Done is already true here, but m_WaitAnim keeps the popup busy until the
                // effect calls back. Only then does the reward show.
                m_LuckyItem[m_IndexResult].Effect(() =>
                {
                    m_WaitAnim = false;
                    PopupGift.ShowPopupReward(lstRewardResult, needEffect: false);
                });
                return;
            }
        }

        // Wrapping the old angle first keeps the rotation from growing turn after turn.
        m_TranWheel.Rotation = Positive(m_TranWheel.Rotation) + m_Speed * dt * DegreesPerRadian;
    }

    protected override void OnDestroy()
    {
        ForgetGiveUp();
        base.OnDestroy();
    }

    /// <summary>
    /// The remainder keeps the sign of its operand in C#, so 360 is added and the remainder taken
    /// again: -90 becomes 270, and 360 becomes 0.
    /// </summary>
    static float Positive(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>
    /// The numbers are the fee, the stars, the time to the refresh, and then the rewards. With 11
    /// rewards the first 8 fill the wheel and the last 3 become rows 0 to 2, priced by the strings
    /// at the same positions.
    /// </summary>
    void TakeStatus(CommonVector body)
    {
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true));
        var numbers = body.aNumber;
        m_FeeGem = numbers[0];
        m_TxtFeeGem.Text = $"{m_FeeGem}";
        User.starLucky = (int)numbers[1];
        m_TimeRefresh = numbers[2];
        m_TxtTimeRefresh.Text = Timer.calculatingTimeDisplay(m_TimeRefresh.time, TimeFormat, "", "", "");

        var rewards = RewardModel.parseListReward(numbers[3..], preview: true);
        for (var i = 0; i < m_LuckyItem.Length && i < rewards.Count; i++)
            m_LuckyItem[i].fillData(rewards[i]);

        // The index starts again at 0 after the skipped wheel rewards, and it is what StarItem
        // sends to buy the row. A price that is missing or not a number becomes 0.
        List<object> rows = [.. rewards.Skip(m_LuckyItem.Length).Select((reward, index) => new ExchangeStarModel
        {
            index = index,
            starExchange = index < body.aString.Count && int.TryParse(body.aString[index], out var stars) ? stars : 0,
            reward = reward,
        })];
        m_Pool.setAdapter(rows, toFirst: true);
    }

    /// <summary>
    /// The numbers are the gems, the stars, the winning cell counted from 1, and then the rewards.
    /// </summary>
    void TakeSpin(List<long> numbers)
    {
        // Has to come before m_IndexResult is set below, because it puts that back to -1.
        rotatePrepare();
        User.gem = numbers[0];
        User.starLucky = (int)numbers[1];
        lstRewardResult = RewardModel.parseListReward(numbers[3..], preview: false);

        // A cell that the wheel does not have cannot be stopped at: the reward shows without a spin.
        if (numbers[2] < 1 || numbers[2] > m_LuckyItem.Length)
        {
            (m_Done, m_WaitAnim) = (true, false);
            PopupGift.ShowPopupReward(lstRewardResult, needEffect: false);
            return;
        }

        // Turns the server's count from 1 into an array position: cell 3 is index 2, whose turn is
        // 270.
        m_IndexResult = (int)numbers[2] - 1;
    }

    void GiveUp() => Node.Destroy();

    void ForgetGiveUp()
    {
        // Clears the callback only if it is this popup's own, so a later request by something else
        // keeps its give-up.
        if (ReferenceEquals(Net.m_CannotReceiveDataCB?.Target, this))
            Net.m_CannotReceiveDataCB = null;
    }
}
