/// <summary>A mission's row: what to do, how far it has come, its rewards and the claim button.</summary>
public partial class ItemMissionControl : Component
{
    public const int NOT_COMPLETE = 0;
    public const int COMPLETE = 1;
    /// <summary>
    /// A row in this state can be claimed like COMPLETE, but MissionControl leaves it out of
    /// numbComplete, so it does not light the lobby dot.
    /// </summary>
    public const int COMPLETE_NOT_NOTIFY = 2;
    public const int RECIEVED = 3;

    public Label nameAchievement = null!;
    public Label descript = null!;
    public Label percent = null!;
    public Node reward = null!;
    public Button claimBtn = null!;
    public int idItem;
    /// <summary>
    /// RecieveClick and ShowClaim both decide by this value, so initItem stores it before it sets
    /// anything else.
    /// </summary>
    public int m_Status;

    /// <summary>The row's own size, once its layout is settled.</summary>
    public Vector2 contentSize
    {
        // The layout is forced first because text and reward cells set in the same frame have not
        // been laid out yet. MissionControl.Measure relies on this to size a row straight after
        // filling it.
        get
        {
            Layouts.Force(Node);
            return Node.Size;
        }
    }

    public void initItem(int id, string name, string description, int status, int type, int currValue, int requireValue, List<RewardModel>? rewards)
    {
        (idItem, m_Status) = (id, status);
        // Rows are reused for other missions, so visibility is set both ways here. RecieveClick
        // later reads this flag to tell an event from a mission.
        nameAchievement.Node.Active = name != "";
        nameAchievement.Text = name;
        descript.Node.Active = description != "";
        descript.Text = description;
        switch (status)
        {
            // Progress is shown as a fraction, so currValue 2 with requireValue 5 gives "2/5".
            case NOT_COMPLETE:
                percent.Text = $"{currValue}/{requireValue}";
                ShowClaim("Images/Common/Button/btn_type1_2");
                break;
            case COMPLETE or COMPLETE_NOT_NOTIFY:
                percent.Text = Terms.Get("Hoanthanh");
                ShowClaim("Images/Common/Button/btn_type1_1");
                break;
            case RECIEVED:
                claimBtn.Node.Active = false;
                percent.Text = Terms.Get("Hoanthanh");
                break;
        }

        if (rewards is { Count: > 0 })
            PopupGift.initPopupGift(rewards, reward, 70, 70, needName: false);
    }

    public void RecieveClick()
    {
        // ShowClaim already disables the button of an unfinished mission; this check holds for a
        // call that comes by any other way.
        if (m_Status == NOT_COMPLETE)
            return;

        // A row with a visible title is claimed as an event, and one without a title as a mission.
        if (nameAchievement.Node.Active)
            Game.GetInstance().session.ReceiveEvent(idItem);
        else
            Game.GetInstance().session.ReceiveMission(idItem);

        // The button goes as soon as the claim is sent, so a second click cannot send it again
        // before the reply redraws the row.
        claimBtn.Node.Active = false;
    }

    public void playMode(int mode)
    {
    }

    void ShowClaim(string picture)
    {
        claimBtn.Node.Active = true;
        claimBtn.Image.Sprite = Util.createSprite(picture);
        // An unfinished mission's button only shows that there is something to claim later.
        claimBtn.Interactable = m_Status != NOT_COMPLETE;
    }
}
