/// <summary>One finished battle of the match log: the player's own result and gains, and the others folded away.</summary>
public partial class CellLog : Component
{
    public const string DetailTemplate = "Prefabs/Common/CellLogsDetail";

    const int Solo = 0;
    const int Team = 1;
    /// <summary>
    /// The value of teamWin that means no team won. StatusOf checks it before comparing teams.
    /// </summary>
    const int Draw = -1;

    public CanvasAvatarUI m_Character = null!;
    public Label m_Type = null!;
    public Label m_Exp = null!;
    public Label m_Gold = null!;
    public Label m_Trophy = null!;
    public Label m_Status = null!;
    public Label m_Time = null!;
    public Node m_Expand = null!;
    public Node m_ArrowRight = null!;
    public Node m_ArrowDown = null!;
    public Button m_Button = null!;
    /// <summary>
    /// Everyone in the match but the player. Collected by fillData and turned into rows by
    /// onShowDetail when first needed.
    /// </summary>
    public List<ProtoPlayerResult> m_LstOtherPlayerResult = [];
    public ProtoEndgame? m_Proto;
    public bool isShowDetail;

    public void fillData(ProtoEndgame match)
    {
        m_Proto = match;
        // A match of another type leaves the label's text as it was.
        if (match.type == Solo)
            m_Type.Text = "Solo";
        else if (match.type == Team)
            m_Type.Text = "Team";

        // Needs m_Proto, which is why the match is stored first.
        calTime();
        m_LstOtherPlayerResult.Clear();
        foreach (var result in match.aResult)
        {
            // One result without a user drops the whole row, even if earlier results were already
            // read. The return skips the folding and arrow steps below.
            if (result.user is not { } user)
            {
                Node.Destroy();
                return;
            }

            // Results of others are only collected here. The labels of this row take their values
            // from the player's own result.
            if (user.id != UserModel.getInstance().userId)
            {
                m_LstOtherPlayerResult.Add(result);
                continue;
            }

            m_Status.Text = StatusOf(match.teamWin, result.team);
            m_Character.initAvatar(user.avatar);
            m_Exp.Text = $"{user.exp}";
            m_Gold.Text = $"{user.gold}";
            m_Trophy.Text = $"{user.trophy}";
        }

        // The row starts folded, whatever it showed before.
        isShowDetail = false;
        m_Expand.Active = false;
        checkArrow();
        var others = m_LstOtherPlayerResult.Count > 0;
        m_Button.Interactable = others;
        // Must follow checkArrow, which has just turned the right arrow on. With nobody to unfold,
        // both arrows are hidden and the button is disabled.
        if (!others)
            m_ArrowDown.Active = m_ArrowRight.Active = false;
    }

    /// <summary>"Draw" in white, "Win" in green for the winning team, else "Lose" in red.</summary>
    public static string StatusOf(int teamWin, int team) =>
        teamWin == Draw ? Util.StringColor("Draw", "#FFFFFF")
        : team == teamWin ? Util.StringColor("Win", "#00FF00")
        : Util.StringColor("Lose", "#FF0000");

    /// <summary>
    /// Turns milliseconds since the match was created into seconds: a difference of 90000 gives 90.
    /// The text is worked out once per call and doesn't tick by itself.
    /// </summary>
    public void calTime()
    {
        if (m_Proto != null)
            m_Time.Text = Timer.getTimeDisplay((Timer.CurrentTimeMillis - m_Proto.timeCreated) / 1000);
    }

    public void checkArrow()
    {
        m_ArrowDown.Active = isShowDetail;
        m_ArrowRight.Active = !isShowDetail;
    }

    public void onShowDetail()
    {
        if (isShowDetail)
        {
            isShowDetail = false;
            checkArrow();
            // The detail rows are hidden, not destroyed, so that the next opening can show them
            // again.
            m_Expand.Active = false;
            return;
        }

        isShowDetail = true;
        checkArrow();
        // Rows are built at the first opening only, so a log that is never unfolded costs none.
        // Later openings find children here and skip the loop.
        if (m_Expand.Children.Count == 0 && m_Proto != null)
        {
            foreach (var result in m_LstOtherPlayerResult)
            {
                var line = Util.createPrefab(DetailTemplate)!.Instantiate<CellLogsDetail>(m_Expand);
                line.Node.LocalScale = Vector2.One;
                // The winner belongs to the match and the team to the result, so each row needs
                // both to work out its status.
                line.fillData(m_Proto.teamWin, result);
            }
        }

        m_Expand.Active = true;
    }
}
