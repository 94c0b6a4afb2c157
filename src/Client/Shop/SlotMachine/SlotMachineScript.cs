/// <summary>
/// The gem slot machine. The server decides the limits, the jackpot and every spin's symbols and win; the reels turn until
/// each stops on its symbol, and the win is then counted up on the counter. The ranking of the biggest wins is at its side.
/// </summary>
public partial class SlotMachineScript : GameStateListener
{
    public const string TemplatePath = "Prefabs/SlotMachine/SlotMachine";

    /// <summary>
    /// Speed lost per second by the first reel; each further reel loses DecelStep less, thus -789,
    /// -639 and -489. From StartSpeed 3000 they fall below LockSpeed 1234 after about 2.2, 2.8 and
    /// 3.6 seconds, so the reels tend to stop from left to right.
    /// </summary>
    public const float FirstDecel = -789;
    public const float DecelStep = 150;

    const float MoveSeconds = 0.5f;

    public SlotItemSMScript[] m_Scripts = [];
    public Label m_TxtJackPot = null!;
    public Label m_TxtWin = null!;
    public Label m_TxtBet = null!;
    public Node m_GoContent = null!;
    public Node m_GoSpinOn = null!;
    public Node m_GoSpinOff = null!;
    public Node m_GoRounds = null!;
    public Node m_GoExtend = null!;
    public SMTopScript m_SMTopScript = null!;
    public Vector2 v2_target = new(0, 640);
    public Vector2 v2_extend = new(200, -25);
    public Vector2 v2_close = new(0, -25);
    public string warning = "";
    public StatusStruct status;
    public long currentBet;
    public long addGem;
    /// <summary>
    /// The balance that came with the play. It waits here until the last reel stops, and then
    /// replaces User.gem.
    /// </summary>
    public long userGem;
    public long gemWin;
    public bool sendPlay;
    public bool sendStatus;
    public bool receiveStatus;
    public bool isSpinning;
    public bool effectAddGem;

    /// <summary>
    /// How many reels have come to rest in the current spin.
    /// </summary>
    int stopped;

    // Runs from the press until the play's answer, its refusal or the spinner's give-up, and at most as long as the spinner
    // waits, also when a lost connection takes the spinner away. Unlike sendPlay, which any packet clears, it holds the
    // machine open, so that the gems that the answer brings are not lost.
    float playAwaited;

    public struct StatusStruct
    {
        public long jackpot;
        public long minBet;
        public long maxBet;
        public long offsetBet;
    }

    static UserModel User => UserModel.getInstance();

    static NetController Net => Game.GetInstance().mNetController;

    static K2Socket1 Session => Game.GetInstance().session;

    static VxSoundManager Sound => VxSoundManager.getInstance();

    /// <summary>Whether closing has to wait: a play is awaited, the reels turn or the win is being counted.</summary>
    public bool IsBusy => isSpinning || playAwaited > 0 || effectAddGem;

    public static void showYourSelf() => Util.OpenPopup<SlotMachineScript>(TemplatePath).initData();

    protected override void OnCreate()
    {
        base.OnCreate();
        warning = Terms.Get("Slotdaanghoatdong");
        // The content stays out of place until setData slides it in, so the machine does not
        // appear before its status has arrived.
        m_GoContent.LocalPosition = v2_target;
    }

    public void initData()
    {
        Net.showLoadingNow();
        // Without an answer to the status request there is nothing to play with, so giving up here
        // closes the machine. onSpin registers PlayGaveUp instead, which ends just the play.
        Net.onCannotReceiveDataCallback(GiveUp);
        Session.slotMachineStatus();
        (sendStatus, receiveStatus) = (true, false);

        m_SMTopScript.initData();
        m_SMTopScript.onCloseCallback(() =>
        {
            Util.MoveGameObject(m_GoRounds, v2_close.X, v2_close.Y, MoveSeconds, Ease.Linear);
            m_GoExtend.Active = true;
        });
        m_GoExtend.Active = true;
        turnSpinOff();
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case NetConstants.SLOT_MACHINE_STATUS:
                Net.forgetCannotReceiveData(this);
                setData(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case NetConstants.SLOT_MACHINE_PLAY:
                Net.forgetCannotReceiveData(this);
                playAwaited = 0;
                TakePlay(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case NetConstants.TOAST_MSG when playAwaited > 0:
                // The server's refusal of the play.
                Net.forgetCannotReceiveData(this);
                playAwaited = 0;
                break;
        }

        // The first event handled after the status request settles it, whatever its kind. If
        // setData has not accepted a status by then, the machine is destroyed.
        if (sendStatus)
        {
            sendStatus = false;
            if (!receiveStatus)
                Node.Destroy();
        }

        // After an accepted play isSpinning is already true, and the button stays off until the
        // spin ends. After a refusal or an answer that is too short it is false, and the button
        // comes back. While playAwaited still runs, onSpin refuses a press even with the button
        // on.
        if (sendPlay)
        {
            sendPlay = false;
            if (!isSpinning)
                turnSpinOn();
        }
    }

    public void setData(List<long> numbers)
    {
        // receiveStatus then stays false, and ProcessKEvent destroys the machine.
        if (numbers.Count < 4)
            return;

        status = new StatusStruct { jackpot = numbers[0], minBet = numbers[1], maxBet = numbers[2], offsetBet = numbers[3] };
        receiveStatus = true;
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true));

        // Each reel gets its own shuffle of the same ids, so the strips differ in order but hold
        // the same symbols.
        var ids = DatabaseModel.getInstance().dataSlotMachine.Keys.ToList();
        foreach (var reel in m_Scripts)
            reel.fillData(getHash(ids));

        currentBet = status.minBet;
        m_TxtJackPot.ShowNumber(status.jackpot);
        m_TxtWin.ShowNumber(gemWin);
        m_TxtBet.ShowNumber(currentBet);
        turnSpinOn();
    }

    /// <summary>The ids in a uniformly random order.</summary>
    public static List<int> getHash(List<int> ids)
    {
        // Draws places without putting them back. For ids 7, 8, 9 a first pick of 1 gives 8 and
        // leaves places 0 and 2; a second pick of 1 gives 9, and 7 comes last. The list passed in
        // is not changed.
        var places = Enumerable.Range(0, ids.Count).ToList();
        var order = new List<int>(ids.Count);
        while (places.Count > 0)
        {
            var pick = Chance.Range(0, places.Count);
            order.Add(ids[places[pick]]);
            places.RemoveAt(pick);
        }

        return order;
    }

    public void onBet(string kind)
    {
        if (isSpinning)
            return;

        // The highest bet is maxBet if the player can pay it, else the largest whole multiple of
        // offsetBet within the gems: 2570 gems with an offset of 100 give 2500. The test for zero
        // avoids a division by zero.
        var cap = User.gem >= status.maxBet ? status.maxBet : status.offsetBet == 0 ? 0 : User.gem / status.offsetBet * status.offsetBet;
        // The top does not go below minBet, even when the player has fewer gems than that.
        var top = Math.Max(cap, status.minBet);
        currentBet = kind switch
        {
            "max" => top,
            "-" => Math.Max(currentBet - status.offsetBet, status.minBet),
            "+" => Math.Min(currentBet + status.offsetBet, top),
            _ => currentBet,
        };
        m_TxtBet.ShowNumber(currentBet);
        Sound.playSFX("sm_bet");
    }

    public void onSpin()
    {
        if (IsBusy || !receiveStatus)
            return;

        Net.showLoadingNow();
        Net.onCannotReceiveDataCallback(PlayGaveUp);
        Session.slotMachinePlay(currentBet);
        (isSpinning, sendPlay, playAwaited) = (false, true, NetController.timeShowLoading);
        turnSpinOff();
    }

    public void checkResultThenSpin(int id1, int id2, int id3)
    {
        // Has to be set before ProcessKEvent reaches its sendPlay check, which would otherwise
        // turn the spin button on under turning reels.
        isSpinning = true;
        Sound.playSFX("sm_spinning", true);
        int[] ids = [id1, id2, id3];
        // Reset before the reels start, since ReelStopped counts up to the number of reels.
        stopped = 0;
        for (var i = 0; i < m_Scripts.Length; i++)
        {
            var reel = m_Scripts[i];
            reel.onSpinCompleteCallback(ReelStopped);
            reel.beginSpin(i < ids.Length ? ids[i] : 0, FirstDecel + DecelStep * i);
        }

        gemWin = 0;
        m_TxtWin.ShowNumber(gemWin);
        effectAddGem = false;
    }

    public void turnSpinOn() => (m_GoSpinOn.Active, m_GoSpinOff.Active) = (true, false);

    public void turnSpinOff() => (m_GoSpinOn.Active, m_GoSpinOff.Active) = (false, true);

    public void onClose()
    {
        if (IsBusy)
        {
            Util.ShowToast(warning, Toast.LONG_TIME);
            return;
        }

        Net.forgetCannotReceiveData(this);
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));
    }

    public void payTable() => SMPayTableScript.showYourSelf();

    public void onShowTop()
    {
        // The body moves right while the ranking moves left, both over half a second. The tab
        // stays hidden until the ranking's close callback shows it again.
        Util.MoveGameObject(m_GoRounds, v2_extend.X, v2_extend.Y, MoveSeconds, Ease.Linear);
        m_SMTopScript.onExtend();
        m_GoExtend.Active = false;
    }

    protected override void OnFrame() => playAwaited = Math.Max(0, playAwaited - Time.Delta);

    protected override void OnFixedStep()
    {
        if (!effectAddGem)
            return;

        // The step is a share of the win, so a large count takes about a second whatever its size:
        // 500 gems at a step of 0.02 seconds rise by 10. The minimum of 1 keeps small wins moving;
        // 10 gems would otherwise round to 0 and never finish.
        var step = Math.Max(1, (long)Math.Round(Time.Delta * addGem, MidpointRounding.ToEven));
        gemWin += step;
        // Reaching addGem exactly does not end the count; the next step overshoots, is cut back to
        // addGem and releases the machine.
        if (gemWin > addGem)
        {
            (gemWin, isSpinning, effectAddGem) = (addGem, false, false);
            turnSpinOn();
            Sound.stopSFX("sm_cashout");
        }

        m_TxtWin.ShowNumber(gemWin);
    }

    protected override void OnDestroy()
    {
        // Removes the give-up callback, which would otherwise act on a destroyed machine. The
        // sounds are stopped here too, because the reels and the count stop them only on reaching
        // their end.
        Net.forgetCannotReceiveData(this);
        Sound.stopSFX("sm_spinning");
        Sound.stopSFX("sm_cashout");
        base.OnDestroy();
    }

    void TakePlay(List<long> numbers)
    {
        // Nothing has changed yet at this point: no bet is taken and isSpinning stays false, so
        // ProcessKEvent gives the spin button back.
        if (numbers.Count < 6)
            return;

        status.jackpot = numbers[0];
        userGem = numbers[1];
        // The bet leaves the balance as the reels start. The win does not show until ReelStopped
        // writes userGem, and the new jackpot likewise waits for its label until then.
        User.gem -= currentBet;
        addGem = numbers[2];
        checkResultThenSpin((int)numbers[3], (int)numbers[4], (int)numbers[5]);
    }

    void ReelStopped()
    {
        if (++stopped < m_Scripts.Length)
            return;

        // Without a win the spin ends here. With one, isSpinning stays true until OnFixedStep has
        // counted the gems, so neither a new spin nor closing is possible in between.
        if (addGem <= 0)
        {
            isSpinning = false;
            turnSpinOn();
        }
        else
        {
            effectAddGem = true;
            Sound.playSFX("sm_cashout", true);
            Sound.playSFX("popsicle_breaker");
            SMGemEffect.showYourSelf();
        }

        User.gem = userGem;
        m_TxtJackPot.ShowNumber(status.jackpot);
        // A bet that the new balance no longer covers falls back to the minimum.
        if (User.gem < currentBet)
            currentBet = status.minBet;

        m_TxtBet.ShowNumber(currentBet);
    }

    void PlayGaveUp()
    {
        (sendPlay, playAwaited) = (false, 0);
        // Clearing playAwaited above lets the player close the machine or spin again; no bet has
        // been taken, since TakePlay did not run.
        turnSpinOn();
    }

    void GiveUp() => Node.Destroy();
}
