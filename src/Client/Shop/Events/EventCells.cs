/// <summary>An event's tag in the left list of the events popup.</summary>
public partial class TagEvent : BaseEvent
{
    public Image m_ImgEvent = null!;
    public Node m_GoFocus = null!;
    public Node m_GoNotify = null!;
    public Label m_NameTagRight = null!;
    public Label m_NameTagMid = null!;
    /// <summary>
    /// Kept apart from m_EventReceiveCB: a press on a tag chooses the event, while that other
    /// callback claims. PopupEvent.initPool sets it after filling the tag.
    /// </summary>
    public BaseEventDelegate? m_ClickCB;

    /// <summary>
    /// Indexed by event id minus one, so the order must follow EventEnum from LevelUp to Famous: id
    /// 4, HundredWin, reads entry 3, "Event_Invincible".
    /// </summary>
    static readonly string[] OwnTerms = ["Event_LevelUp", "Event_Discovery", "Event_Glory", "Event_Invincible", "Event_Famous"];

    /// <summary>
    /// Expects the MEventModel itself, not its eventInfo as the headers do; another type fails at
    /// the cast.
    /// </summary>
    public override void fillData(object data)
    {
        var e = (MEventModel)data;
        m_EventID = e.eventId;
        // A cell may have shown another event before, and the switch below writes one label, so
        // the other must be emptied first.
        m_NameTagRight.Text = m_NameTagMid.Text = "";
        var known = Enum.IsDefined(typeof(EventEnum), e.eventId);
        // Id 3 gives the picture "3", id 7 gives "super", and an id outside the enum, say 25 with
        // imgId 4, gives "default_4".
        m_ImgEvent.Sprite = Util.createSpriteEvent(!known ? $"default_{e.imgId}" : isEventSuper ? "super" : $"{e.eventId}");
        switch (e.eventId)
        {
            case (int)EventEnum.FreeEnergy:
                m_NameTagRight.Text = Terms.Get("Event_FreeEnergy");
                break;
            case >= (int)EventEnum.LevelUp and <= (int)EventEnum.Famous:
                m_NameTagMid.Text = Terms.Get(OwnTerms[e.eventId - 1]);
                break;
            case >= (int)EventEnum.Super1 and <= (int)EventEnum.Super5:
                m_NameTagMid.Text = Terms.Get("Event_SuperLevel");
                break;
            // An event outside the enum has no term of its own, so its tag shows the name that the
            // server sent.
            default:
                m_NameTagRight.Text = e.eventInfo.name;
                break;
        }

        (m_GoFocus.Active, m_GoNotify.Active) = (e.isFocus, e.hasNotify);
    }

    public void onClick() => m_ClickCB?.Invoke(m_EventID);
}

/// <summary>The header of the free energy.</summary>
public partial class Event1 : BaseEvent
{
    public Label m_TxtTime = null!;
    public Button m_BtnClaim = null!;

    /// <summary>
    /// Leaves the claim button alone: its state depends on the step, which PopupEvent passes to
    /// ShowStep right after this call.
    /// </summary>
    public override void fillData(object data)
    {
        var info = (MEventModel.MEventInfo)data;
        m_EventID = info.eventId;
        m_TxtTime.Text = labelTime(info.time);
    }

    /// <summary>
    /// Lights the claim while the energy's step can be claimed, that is inside one of its hours and once in each; otherwise
    /// the button is grey and a press says which of the two stands in the way.
    /// </summary>
    public void ShowStep(MEventModel.MEventReward? step)
    {
        // Without a step the energy counts as not claimable, so the button is grey and a press
        // gives the "Event_Ngoaigio" text.
        var status = step?.status ?? MEventModel.STT_NO_REVEIVE;
        m_BtnClaim.ShowReady(status == MEventModel.STT_CAN_RECEIVE,
            () => Terms.Get(status == MEventModel.STT_RECEIVED ? "Event_Danhangio" : "Event_Ngoaigio"));
    }

    /// <summary>
    /// Hands over the id stored by fillData. PopupEvent.initPool connects the callback to the
    /// session's ReceiveEvent; with no callback the press does nothing.
    /// </summary>
    public void onClaim() => m_EventReceiveCB?.Invoke(m_EventID);
}

/// <summary>The header of the game's own events: a title, the period and the player's standing.</summary>
public partial class ItemEventInfo : BaseEvent
{
    public Label m_TxtTitle = null!;
    public Label m_TxtTime = null!;
    public Label m_TxtCurrent1 = null!;
    public Label m_TxtCurrent2 = null!;
    public Image m_Img = null!;

    /// <summary>
    /// Also runs on the hidden copy that PopupEvent.SizeOf measures, so it should change nothing
    /// beyond its own cell.
    /// </summary>
    public override void fillData(object data)
    {
        var info = (MEventModel.MEventInfo)data;
        m_EventID = info.eventId;
        m_TxtTitle.Text = info.name;
        ShowTime(m_TxtTime, info.time);
        // A null label means the event has no standing to show; both texts are then blanked, so
        // that none stays from an earlier fill.
        var (label, value) = Standing(info);
        (m_TxtCurrent1.Text, m_TxtCurrent2.Text) = label == null ? ("", "") : (Terms.Get(label), value);
        ShowPicture(m_Img);
    }

    /// <summary>
    /// The meaning of current_value depends on the event. For 2 it is a gate id, looked up for the
    /// gate's name, and for 5 a key of dataRank; both fall back to a term when nothing matches. For
    /// 1, 3, 4 and 6 to 10 the number is shown as it is.
    /// </summary>
    static (string? Label, string Value) Standing(MEventModel.MEventInfo info) => info.eventId switch
    {
        1 => ("Caphientai", $"{info.current_value}"),
        2 => ("Aihientai", DatabaseModel.getInstance().dataAiBoss.gate_boss.LastOrDefault(gate => gate.id == info.current_value)?.name
            ?? Terms.Get("Chuathamhiem")),
        3 => ("Saohientai", $"{info.current_value}"),
        4 or (>= 6 and <= 10) => ("Tranthanghientai", $"{info.current_value}"),
        5 => ("Hanghientai", DatabaseModel.getInstance().dataRank.TryGetValue(info.current_value, out var rank)
            ? rank.rankName : Terms.Get("Chuacohang")),
        _ => (null, ""),
    };
}

/// <summary>The header of an event of the server's own: its period and description.</summary>
public partial class EventDefault : BaseEvent
{
    public Label m_TxtTitle = null!;
    public Label m_TxtTime = null!;
    public Label m_TxtDesc = null!;
    public Image m_Img = null!;

    public override void fillData(object data)
    {
        var info = (MEventModel.MEventInfo)data;
        m_EventID = info.eventId;
        // The shared header card brings a title, which this header hides; the event's name is
        // shown by its tag.
        m_TxtTitle.Node.Active = false;
        ShowTime(m_TxtTime, info.time);
        m_TxtDesc.Text = info.desc;
        // PopupEvent.KindOf picks this header for ids outside 0 to 10. getEventSprite has no
        // sprite for those, so the image gets hidden.
        ShowPicture(m_Img);
    }
}

/// <summary>One step of an event: what it asks, its rewards, and the claim or the state of the claim.</summary>
public partial class ItemEventReward : BaseEvent
{
    const string PrefixColor = "#6E645A";

    public Label m_TxtTitle = null!;
    public Label m_TxtNoClaim = null!;
    public HorizontalPoolGroup m_PoolReward = null!;
    public Node m_GoClaim = null!;
    public Node m_GoNoClaim = null!;
    /// <summary>
    /// Set once the reward pool has its fill handler, so that refilling the cell doesn't register
    /// it again.
    /// </summary>
    public bool m_IsInitPool;

    public override void fillData(object data)
    {
        var step = (MEventModel.MEventReward)data;
        m_EventID = step.eventId;
        // The handler has to be in place before setAdapter below hands over the rewards.
        if (!m_IsInitPool)
        {
            m_PoolReward.howToUseCellData((cell, reward) => cell.Require<ItemGift>().ShowWithToolTip((RewardModel)reward));
            m_IsInitPool = true;
        }

        // Goes back to the first reward, since the cell may have been scrolled while it showed
        // another step.
        m_PoolReward.setAdapter(step.lstReward, toFirst: true);
        var prefix = Prefix(step.eventId) is { } term ? Util.StringItalics(Util.StringColor(Terms.Get(term), PrefixColor)) : "";
        // The server's text is escaped before the italics go round it, so markup in it shows as
        // plain characters. Escaping the finished string would spoil the colour and italics added
        // here.
        m_TxtTitle.Text = prefix + Util.StringItalics(RichText.Escape(step.titleRequire));
        (m_GoClaim.Active, m_GoNoClaim.Active) = step.status switch
        {
            MEventModel.STT_CAN_RECEIVE => (true, false),
            MEventModel.STT_NO_REVEIVE or MEventModel.STT_RECEIVED => (false, true),
            _ => (false, false),
        };
        // Seen for a step that is claimed or can't be claimed yet; in the other cases the pill
        // around it is hidden.
        m_TxtNoClaim.Text = step.status == MEventModel.STT_RECEIVED ? Terms.Get("Danhan") : Terms.Get("Nhan");
    }

    /// <summary>
    /// The term put before a step's title. Ids outside 1 to 10, such as the free energy's 0, get
    /// none and show the title alone.
    /// </summary>
    static string? Prefix(int id) => id switch
    {
        1 => "Thuongcap",
        2 => "Thuongai",
        5 => "Thuonghang",
        3 or 4 or (>= 6 and <= 10) => "Thuongmoc",
        _ => null,
    };
}
