/// <summary>
/// The running events: their tags on the left, and the chosen one's header and steps on the right. The steps of an event are
/// fetched when it is first shown and kept for a minute.
/// </summary>
public partial class PopupEvent : GameStateListener
{
    public const string TemplatePath = "Prefabs/Event/PopupEvent";

    /// <summary>
    /// The kinds of row in the right list, numbered by the position of their template in Layout's
    /// PoolColumn call.
    /// </summary>
    const int HeaderFirst = 0;
    const int HeaderOwn = 1;
    const int StepRow = 2;
    const int HeaderOther = 3;
    /// <summary>
    /// Closes each step in the numbers of a detail answer; see TakeSteps.
    /// </summary>
    const long ListEnd = -2;

    public Node m_GoContent = null!;
    public VerticalPoolGroup m_PoolLeft = null!;
    public VerticalPoolGroup m_PoolRight = null!;
    public ItemEventInfo m_PreItemEventInfo = null!;
    public EventDefault m_PreEventDefault = null!;
    /// <summary>
    /// Where the window waits before the list arrives, and where it slides to on closing.
    /// </summary>
    public Vector2 v2_target = new(0, 640);
    public Dictionary<int, MEventModel> dictEvent = [];
    public int m_CurrentEventId;
    /// <summary>
    /// Whether the next fillData scrolls the steps back to the top. TakeClaim lowers it for one
    /// refresh, and fillData raises it again.
    /// </summary>
    public bool m_ToFirst = true;
    /// <summary>
    /// True from the request for the list until TakeEvents has it; while it is true, any event
    /// handled by ProcessKEvent closes the popup.
    /// </summary>
    public bool sendStatus;

    /// <summary>
    /// What the right list shows, header first. The pool's prefab and size callbacks look items up
    /// here by index.
    /// </summary>
    List<object> rightItems = [];

    static NetController Net => Game.GetInstance().mNetController;

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>
    /// The id is stored for later: TakeEvents chooses that event once the list has come, or the
    /// first one if it isn't running.
    /// </summary>
    public static PopupEvent showYourSelf(int eventIdFocus)
    {
        var popup = Util.OpenPopup<PopupEvent>(TemplatePath);
        popup.m_CurrentEventId = eventIdFocus;
        UserModel.getInstance().mNotify.SetStatusNotify(UserNotifyModel.SU_KIEN, false);
        return popup;
    }

    /// <summary>
    /// Stores the id without redrawing anything; the tags and steps follow at the next getData.
    /// </summary>
    public void setEventIdFocus(int id) => m_CurrentEventId = id;

    /// <summary>
    /// Chooses an event: marks its tag, clears its notice, and shows its steps from memory or asks
    /// for them. Steps fetched 20 seconds ago have a timeDelay of 40 and are reused; at 0 they are
    /// fetched again. Without force, choosing the current event does nothing.
    /// </summary>
    public void getData(int eventId, bool force, float duration)
    {
        if (!force && eventId == m_CurrentEventId)
            return;

        m_CurrentEventId = eventId;
        // Stays -1 when no event has the id, and then the tags aren't scrolled.
        var index = -1;
        var tags = new List<object>();
        foreach (var e in dictEvent.Values)
        {
            e.isFocus = e.eventId == eventId;
            if (e.isFocus)
            {
                (e.hasNotify, index) = (false, tags.Count);
                if (e.timeDelay <= 0)
                {
                    // Empties the right list, so the former event's steps can't be taken for this
                    // one's while the answer is on its way.
                    m_PoolRight.setAdapter(new List<object>(), toFirst: true);
                    Net.showLoadingNow();
                    Session.GetEventStatusDetail(eventId);
                }
                else
                    fillData(eventId);
            }

            tags.Add(e);
        }

        // Comes after the loop, so the tags are drawn with their new focus and notice. The list
        // keeps its place here, and scrollTo then brings the chosen tag into view.
        m_PoolLeft.setAdapter(tags, toFirst: false);
        if (index >= 0)
            m_PoolLeft.scrollTo(index, duration, cancelIfFitInMask: true);
    }

    public void fillData(int eventId)
    {
        if (!dictEvent.TryGetValue(eventId, out var e))
            return;

        // Must be set before setAdapter, whose callbacks read rightItems by index.
        rightItems = [e.eventInfo, .. e.lstEventReward];
        m_PoolRight.setAdapter(rightItems, toFirst: m_ToFirst);
        m_ToFirst = true;
    }

    /// <summary>
    /// Tells both pools how to pick, size and fill their cells. OnStart calls it before asking for
    /// the list, so it is done before the first setAdapter.
    /// </summary>
    public void initPool()
    {
        m_PoolLeft.howToUseCellData((cell, data) =>
        {
            var tag = cell.Require<TagEvent>();
            tag.fillData(data);
            // Passes force as false, so a press on the tag already chosen neither redraws nor
            // fetches.
            tag.m_ClickCB = id => getData(id, false, Util.PopupSeconds);
        });
        m_PoolRight.howToUseCellPrefab(index => m_PoolRight.getCellPrefab(KindOf(rightItems[index])));
        m_PoolRight.howToUseCellSize(index => SizeOf(rightItems[index]));
        m_PoolRight.howToUseCellData((cell, data) =>
        {
            // The rows are of several types; BaseEvent lets them be filled and connected in the
            // same way.
            var view = cell.GetInChildren<BaseEvent>()!;
            view.fillData(data);
            view.onEventReceiveCallback(Session.ReceiveEvent);
            // The header's item carries no status, so the step is taken from dictEvent. TakeSteps
            // puts claimable steps first, so the first one is claimable if any is.
            if (view is Event1 header)
                header.ShowStep(dictEvent.GetValueOrDefault(header.EventID)?.lstEventReward.FirstOrDefault());
        });
    }

    /// <summary>
    /// Drops the give-up callback before the slide begins, then destroys the popup when the slide
    /// ends.
    /// </summary>
    public void onClose()
    {
        Net.forgetCannotReceiveData(this);
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        // The switch must run before the sendStatus check below: TakeEvents lowers the flag, which
        // keeps the list's own arrival from closing the popup.
        switch (eventId)
        {
            case NetConstants.EVENT_STATUS:
                TakeEvents(K2Socket1.parse<CommonVector>(data));
                break;
            case NetConstants.EVENT_STATUS_DETAIL:
                TakeSteps(K2Socket1.parse<CommonVector>(data));
                break;
            case NetConstants.RECIEVE_EVENT:
                TakeClaim(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
        }

        // Anything that comes before the list, as the server's refusal does, closes the popup.
        if (sendStatus)
            Node.Destroy();
    }

    /// <summary>Shows a claim's rewards and asks its event's steps again; an answer without the event is dropped.</summary>
    void TakeClaim(List<long> numbers)
    {
        if (numbers.Count == 0)
        {
            Log.Warning("An event's claim came back without its event");
            return;
        }

        // Makes the coming refresh keep the player's place in the steps instead of jumping to the
        // top.
        m_ToFirst = false;
        Net.showLoadingNow();
        // Asks at once, whatever is left of timeDelay, because the claim has changed the stored
        // steps. The first number is the event's id and the rest are the rewards: [3, a, b] asks
        // for event 3 and shows a and b.
        Session.GetEventStatusDetail((int)numbers[0]);
        PopupGift.ShowPopupReward(numbers[1..], preview: false, needEffect: false);
    }

    /// <summary>
    /// The pools and the give-up callback are set before the request goes out. The window is placed
    /// at v2_target and stays there until TakeEvents slides it in.
    /// </summary>
    protected override void OnStart()
    {
        dictEvent.Clear();
        m_ToFirst = true;
        initPool();
        Net.showLoadingNow();
        Net.onCannotReceiveDataCallback(GiveUp);
        Session.GetEventStatus();
        sendStatus = true;
        m_GoContent.LocalPosition = v2_target;
    }

    /// <summary>
    /// Counts down how long fetched steps may still be reused, stopping at 0, where getData fetches
    /// again. It changes the models and not the dictionary, so the loop over its values stays
    /// valid.
    /// </summary>
    protected override void OnFrame()
    {
        foreach (var e in dictEvent.Values.Where(e => e.timeDelay > 0))
            e.timeDelay = Math.Max(0, e.timeDelay - Time.Delta);
    }

    /// <summary>
    /// Covers the ways of closing that bypass onClose, such as GiveUp, so the controller isn't left
    /// with a callback to a destroyed popup.
    /// </summary>
    protected override void OnDestroy()
    {
        Net.forgetCannotReceiveData(this);
        base.OnDestroy();
    }

    /// <summary>
    /// A step is a StepRow whatever its event. A header goes by id: 0 is HeaderFirst, 7 is
    /// HeaderOwn, 12 is HeaderOther.
    /// </summary>
    static int KindOf(object item) => item switch
    {
        MEventModel.MEventReward => StepRow,
        MEventModel.MEventInfo { eventId: 0 } => HeaderFirst,
        MEventModel.MEventInfo { eventId: >= 1 and <= 10 } => HeaderOwn,
        _ => HeaderOther,
    };

    /// <summary>
    /// The free energy's header and the steps have fixed sizes. The other headers are measured by
    /// filling a hidden copy, forcing its layout and reading its size.
    /// </summary>
    Vector2 SizeOf(object item)
    {
        switch (KindOf(item))
        {
            case HeaderFirst:
                return new Vector2(Event1.Width, Event1.Height);
            case StepRow:
                return new Vector2(Event1.Width, ItemEventReward.Height);
            case HeaderOwn:
                m_PreItemEventInfo.fillData(item);
                Layouts.Force(m_PreItemEventInfo.Node);
                return m_PreItemEventInfo.Node.Size;
            default:
                m_PreEventDefault.fillData(item);
                Layouts.Force(m_PreEventDefault.Node);
                return m_PreEventDefault.Node.Size;
        }
    }

    /// <summary>
    /// Reads four numbers per event (id, current value, notice flag, image id) and three texts
    /// (name, description, period). The second event starts at number 4, so its texts are 3, 4 and
    /// 5.
    /// </summary>
    void TakeEvents(CommonVector body)
    {
        sendStatus = false;
        Net.forgetCannotReceiveData(this);
        StartRoutine(Util.PopupMove(m_GoContent, 0, -7, isShow: true));
        var (numbers, texts) = (body.aNumber, body.aString);
        // A last group of fewer than four numbers is skipped: with 10 numbers the loop runs for 0
        // and 4 and stops at 8.
        for (var i = 0; i + 3 < numbers.Count; i += 4)
        {
            var (id, text) = ((int)numbers[i], i / 4 * 3);
            var info = new MEventModel.MEventInfo
            {
                eventId = id,
                current_value = (int)numbers[i + 1],
                name = Text(texts, text),
                desc = Text(texts, text + 1),
                time = Text(texts, text + 2),
            };
            // The new model's timeDelay is 0, so the first time the event is shown its steps are
            // fetched. A repeated id replaces the earlier entry.
            dictEvent[id] = new MEventModel { eventId = id, hasNotify = numbers[i + 2] == 1, imgId = (int)numbers[i + 3], eventInfo = info };
        }

        if (dictEvent.Count == 0)
        {
            Util.ShowToast(Terms.Get("Hientaikhongcosukiennao"), Toast.LONG_TIME);
            return;
        }

        // Forced, because the id is often the one already stored by showYourSelf, which getData
        // would otherwise skip.
        getData(dictEvent.ContainsKey(m_CurrentEventId) ? m_CurrentEventId : dictEvent.Keys.First(), force: true, 0.02f);
    }

    /// <summary>
    /// Reads an event id and then its steps, each a status and its rewards closed by ListEnd. [3,
    /// 1, a, b, -2, 0, c, -2] gives event 3 a claimable step with a and b, and one not yet
    /// claimable with c.
    /// </summary>
    void TakeSteps(CommonVector body)
    {
        Net.hiddenLoading();
        var numbers = body.aNumber;
        if (numbers.Count == 0 || !dictEvent.TryGetValue((int)numbers[0], out var e))
        {
            Util.ShowToast(Terms.Get("Loidulieuthulaisau"), Toast.LONG_TIME);
            return;
        }

        e.timeDelay = MEventModel.TIME_DELAY;
        var steps = new List<MEventModel.MEventReward>();
        var piece = new List<long>();
        // A step is built when its ListEnd comes, so numbers after the last one are left out.
        foreach (var value in numbers.Skip(1))
        {
            if (value != ListEnd)
            {
                piece.Add(value);
                continue;
            }

            var step = new MEventModel.MEventReward { eventId = e.eventId };
            if (piece.Count > 0)
            {
                (step.status, step.titleRequire) = ((int)piece[0], Text(body.aString, steps.Count));
                step.lstReward = RewardModel.parseListReward(piece[1..], preview: true);
            }

            // An empty piece is added too, with status 0 and no title, because steps.Count is the
            // index of the next step's title text.
            steps.Add(step);
            piece.Clear();
        }

        // Claimable steps first, then those not yet claimable, then the claimed, in the server's
        // order within each group. A step with another status is left out.
        e.lstEventReward =
        [
            .. steps.Where(step => step.status == MEventModel.STT_CAN_RECEIVE),
            .. steps.Where(step => step.status == MEventModel.STT_NO_REVEIVE),
            .. steps.Where(step => step.status == MEventModel.STT_RECEIVED),
        ];
        // The player may have chosen another event meanwhile; the steps are then just stored, and
        // getData shows them while timeDelay lasts.
        if (e.eventId == m_CurrentEventId)
            fillData(e.eventId);
    }

    /// <summary>
    /// A text that the answer lacks becomes empty, which ShowTime, for one, takes as no period.
    /// </summary>
    static string Text(List<string> texts, int index) => index < texts.Count ? texts[index] : "";

    void GiveUp() => Node.Destroy();
}
