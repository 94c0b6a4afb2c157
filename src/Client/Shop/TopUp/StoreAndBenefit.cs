/// <summary>
/// The real-money store: the store page with the gem packages and month cards, and the VIP benefits page, under a header of
/// the player's VIP level and the gems still to buy for the next one.
/// </summary>
public sealed partial class StoreAndBenefit : GameStateListener
{
    public const string TemplatePath = "Prefabs/ShopIAP/StoreAndBenefit";

    public const int PANEL_STORE = 0;
    public const int PANEL_BENEFIT = 1;

    /// <summary>
    /// Where the box starts when it opens and returns to when it closes, 650 above its resting
    /// place in Shown.
    /// </summary>
    public static readonly Vector2 v2_target = new(0, 640);
    public static readonly Vector2 Shown = new(0, -10);

    public Label m_TxtVipExists = null!;
    public Label m_TxtVipNext = null!;
    public Label m_TxtProcess = null!;
    public Label m_TxtGemRemain = null!;
    public Image m_ImgProcess = null!;
    public Node m_GoContent = null!;
    public Node m_GoTitleVip = null!;
    public Node m_GoActionStore = null!;
    public Node m_GoActionBenefit = null!;
    public PanelStore m_PanelStore = null!;
    public PanelBenefit m_PanelBenefit = null!;
    public Node m_GoTipFirst = null!;
    public Node m_GoTipSecond = null!;
    public ScrollView? scrollRect;

    public static StoreAndBenefit showYourSelf(int panel)
    {
        var popup = Util.OpenPopup<StoreAndBenefit>(TemplatePath);
        popup.fillData(panel);
        return popup;
    }

    /// <summary>
    /// Puts the box at its starting point before the slide begins, so it enters from there even if
    /// it was already resting in place. Any panel other than PANEL_STORE opens the benefits.
    /// </summary>
    public void fillData(int panel)
    {
        m_GoContent.AnchoredPosition = v2_target;
        StartRoutine(Util.PopupMove(m_GoContent, Shown.X, Shown.Y, isShow: true));
        if (panel == PANEL_STORE)
            onStore();
        else
            onBenefit();
        ShowHeader();
    }

    public void onStore()
    {
        // hideAll has to come first, as it clears both pages and both buttons; called later it
        // would undo the lines below.
        hideAll();
        m_GoActionBenefit.Active = true;
        m_PanelStore.onShow();
        checkShowFirstRecharge();
    }

    public void onBenefit()
    {
        hideAll();
        m_GoActionStore.Active = true;
        m_PanelBenefit.onShow();
    }

    public void hideAll()
    {
        m_GoActionStore.Active = m_GoActionBenefit.Active = false;
        m_PanelStore.onHide();
        m_PanelBenefit.onHide();
    }

    /// <summary>Offers the first top-up once a login, without the offer's own way to the store.</summary>
    public void checkShowFirstRecharge()
    {
        var mini = MiniModel.Instance;
        // The flag is cleared by the callback and not here, so until that has run, each visit to
        // the store page makes the offer again.
        if (mini.ShowFirstRechargeInStore)
            PopupFirstRecharge.showYourself(false, () => mini.ShowFirstRechargeInStore = false);
    }

    /// <summary>
    /// Destroying the node is handed to the move as a callback, because the slide still needs the
    /// node.
    /// </summary>
    public void onClose() => StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        // The event's data is not read: the popup is filled again from the models, which also
        // replays the slide and switches to the benefits page.
        if (eventId == NetConstants.VIP_INFO)
            fillData(PANEL_BENEFIT);
    }

    protected override void OnStart()
    {
        m_GoTipFirst.Active = m_GoTipSecond.Active = false;
        m_GoTipFirst.Active = UserModel.getInstance().GemLoaded <= 0;
        if (m_GoTipFirst.Active || m_GoTipSecond.Active)
            return;

        // With no tip to show, the empty strip goes too and the benefits page is set to its full
        // height.
        m_GoTipFirst.Parent!.Active = false;
        m_PanelBenefit.resize(false);
    }

    void ShowHeader()
    {
        var user = UserModel.getInstance();
        var table = DatabaseModel.getInstance().dataVIPBenefit;
        m_TxtVipExists.Text = $"{user.VIP}";
        // The last key counts as the highest level, so the table must be filled in ascending
        // order. An empty table gives 0 and leads to the branch for the highest level, as does a
        // missing row for the next level.
        if (user.VIP < table.Keys.LastOrDefault() && table.TryGetValue(user.VIP + 1, out var next))
        {
            // An earlier call may have hidden some of these, so all are turned on again.
            foreach (var child in m_GoTitleVip.Children)
                child.Active = true;
            m_TxtProcess.Text = $"{user.GemLoaded}/{next.gem}";
            // With 300 gems loaded and 1000 needed the bar is filled to 0.3, the text reads
            // 300/1000 and 700 remain. A level that costs nothing shows a full bar instead of
            // dividing by zero.
            m_ImgProcess.Fill = next.gem > 0 ? Math.Clamp((float)user.GemLoaded / next.gem, 0, 1) : 1;
            m_TxtGemRemain.Text = $"{Math.Max(0, next.gem - user.GemLoaded)}";
            m_TxtVipNext.Text = $"{user.VIP + 1}";
            return;
        }

        foreach (var child in m_GoTitleVip.Children)
            child.Active = false;
        // The badge and the bar are reached as the parents of their label and fill. The Remain
        // label stays because it now carries a sentence in place of the number.
        m_TxtVipExists.Node.Parent!.Active = m_ImgProcess.Node.Parent!.Active = m_TxtGemRemain.Node.Active = true;
        m_TxtGemRemain.Text = Terms.Get("CapViptoida");
        m_ImgProcess.Fill = 1;
        m_TxtProcess.Text = "100%";
    }
}
