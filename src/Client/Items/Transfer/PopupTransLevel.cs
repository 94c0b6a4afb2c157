/// <summary>
/// Moves the level of one bomb or gadget to another with a transfer card. The bag opens it, sends nothing of its own
/// but the transfer, and hands it the answer, whose levels show once the effect has played.
/// </summary>
public sealed partial class PopupTransLevel : Component
{
    public const string TemplatePath = "Prefabs/Common/PopupTransLevel";
    /// <summary>
    /// Seconds for which the popup stays locked after a request if no answer ends the wait sooner.
    /// Without this limit a lost answer would leave it impossible to close.
    /// </summary>
    public const float MAX_TIME_DELAY = 10;

    /// <summary>
    /// Time given to the slots' effect before the new levels are written into them.
    /// </summary>
    const float ResultSeconds = 2.5f;
    const string CountColor = "#EB8413";

    public Node m_GoContent = null!;
    public SlotTransLevel m_SlotLeft = null!;
    public SlotTransLevel m_SlotRight = null!;
    public Label m_TxtTitle = null!;
    public Label m_TxtNum = null!;
    public PopupTransLevelDelegate? onTransLevelCallback;
    public int consumeId;
    public long number;
    public float m_TimeDelay;
    public string m_Warning = "";

    public delegate void PopupTransLevelDelegate();

    /// <summary>
    /// True from the moment a transfer is sent until Idle runs. It blocks both a second transfer
    /// and closing.
    /// </summary>
    public bool Busy => m_TimeDelay > 0;

    public static PopupTransLevel showYourSelf(int consumeId, long number, PopupTransLevelDelegate? onTransLevelCallback)
    {
        var popup = Util.OpenPopup<PopupTransLevel>(TemplatePath);
        popup.fillData(consumeId, number);
        popup.onTransLevelCallback = onTransLevelCallback;
        return popup;
    }

    public void fillData(int consumeId, long number)
    {
        (this.consumeId, this.number) = (consumeId, number);
        m_Warning = Terms.Get("TientrinhchuyencapdangxulyBanhaydoi");
        ShowCount();
        m_TxtTitle.Text = Terms.Get(consumeId == ItemConsumeModel.TRANS_LEVEL_BOMB ? "Chuyencapbom" : "Chuyencapphukien");
        // Both slots get the card's id, which they keep as consumeID and need again when they are
        // emptied.
        m_SlotLeft.reset(consumeId);
        m_SlotRight.reset(consumeId);
        // The slots watch each other: placing an item in one empties the other if it holds the
        // same item, so a level can't be moved from an item to itself.
        m_SlotLeft.onChangeCallback(item => EmptyIfSame(m_SlotRight, item));
        m_SlotRight.onChangeCallback(item => EmptyIfSame(m_SlotLeft, item));
    }

    public void onDoSomething()
    {
        // The checks run in order: a pending transfer, an empty slot, then no cards left. Only the
        // first that applies is shown. The two items are captured before the question, so the
        // answer acts on the pair that was asked about.
        if (Busy)
            Util.ShowToast(m_Warning, Toast.LONG_TIME);
        else if (m_SlotLeft.Model is not { } left || m_SlotRight.Model is not { } right)
            Util.ShowToast(Terms.Get("Cacvitrichuyendoikhongdetrong"), Toast.LONG_TIME);
        else if (number <= 0)
            Util.ShowToast(Terms.Get("Bankhongduthechuyencap"), Toast.LONG_TIME);
        else
            Util.ShowConfirm(Question(left, right), new CallFunc(() => Transfer(left, right)));
    }

    /// <summary>The bag's answer: the cards left, and the reward list that holds both items' new levels.</summary>
    public void process(List<long> cv, long number)
    {
        // The count is updated at once, while the slots keep their old levels until Transferred
        // has played the effect.
        this.number = number;
        ShowCount();
        StartRoutine(Transferred(cv));
    }

    public void onClose()
    {
        // Closing is refused during a transfer, so the popup still exists when the answer reaches
        // process.
        if (Busy)
        {
            Util.ShowToast(m_Warning, Toast.LONG_TIME);
            return;
        }

        this.ShrinkOut(m_GoContent);
    }

    /// <summary>
    /// Starts at zero size so that the box isn't seen at full size before OnStart grows it.
    /// </summary>
    protected override void OnCreate() => m_GoContent.LocalScale = Vector2.Zero;

    protected override void OnStart() => this.GrowIn(m_GoContent);

    protected override void OnFrame()
    {
        // Counts down only while a transfer is pending. The frame that takes the time to zero or
        // below unlocks the popup through Idle.
        if (m_TimeDelay <= 0)
            return;

        m_TimeDelay -= Time.Delta;
        if (m_TimeDelay <= 0)
            Idle();
    }

    /// <summary>
    /// Compares by value and not by reference, since an updated item can be another object than the
    /// one held in a slot. The type is included because an id alone may not tell two kinds apart.
    /// </summary>
    static bool Same(ItemModel a, ItemModel b) => a.type == b.type && a.idItem == b.idItem && a.imgId == b.imgId;

    static void EmptyIfSame(SlotTransLevel other, ItemModel placed)
    {
        // An empty slot, or one with a different item, is left as it is.
        if (other.Model is { } held && Same(held, placed))
            other.reset(other.consumeID);
    }

    static string Named(ItemModel item, int level) =>
        $"{Util.StringColor(item.itemName, "green")}[{Util.StringColor($"Lvl.{level}", "red")}]";

    /// <summary>
    /// Takes the levels from the slots, which are what the player sees. The text names the giver
    /// first and the receiver second.
    /// </summary>
    string Question(ItemModel left, ItemModel right) =>
        $"{Terms.Get("Bancodongychuyencap")}\n{Terms.Get("Tu")}{Named(left, m_SlotLeft.Level)}{Terms.Get("Sang")}{Named(right, m_SlotRight.Level)}?";

    void ShowCount() => m_TxtNum.Text = $"{Terms.Get("Bancon")}{Util.StringColor($"{number}", CountColor)}{Terms.Get("Thechuyencap")}";

    void Transfer(ItemModel left, ItemModel right)
    {
        // The opener is told before the request goes out, so it can prepare for the answer that it
        // later passes to process.
        onTransLevelCallback?.Invoke();
        Game.GetInstance().session.useItemTransLevel(consumeId, left.idItem, right.idItem);
        // Starting the clock is what makes Busy true; the blocked slots keep the pair unchanged
        // until Idle frees them.
        m_TimeDelay = MAX_TIME_DELAY;
        m_SlotLeft.block = m_SlotRight.block = true;
    }

    void Idle()
    {
        // Set back to exactly 0, as the countdown may have gone below it. Running Idle a second
        // time changes nothing, so the timer and the answer may both call it.
        m_TimeDelay = 0;
        m_SlotLeft.block = m_SlotRight.block = false;
    }

    IEnumerable<Wait> Transferred(List<long> cv)
    {
        m_SlotLeft.showAnimation();
        m_SlotRight.showAnimation();
        // The rewards are parsed before the inventory is read below, so that the list reflects the
        // answer.
        RewardModel.parseListReward(cv, false);
        // Any card other than the bomb one is treated as a gadget card, as in the title.
        var kind = consumeId == ItemConsumeModel.TRANS_LEVEL_BOMB ? RewardModel.BOMB : RewardModel.ITEM_GADGET;
        var owned = UserModel.getInstance().inventory.getListItem(kind);
        // The clock in OnFrame keeps running meanwhile. An answer after 1 second unlocks at about
        // 3.5; one after 9 is overtaken by the limit at 10.
        yield return Wait.Seconds(ResultSeconds);
        foreach (var item in owned)
        {
            foreach (var slot in (SlotTransLevel[])[m_SlotLeft, m_SlotRight])
            {
                // Refills a slot only with the owned item that matches the one it holds, which
                // brings in the new level. Empty slots are skipped.
                if (slot.Model is { } held && Same(held, item))
                    slot.fillData(item);
            }
        }

        // Ends the wait early instead of letting the full 10 seconds pass.
        Idle();
    }
}
