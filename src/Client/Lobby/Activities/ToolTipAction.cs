/// <summary>A tooltip with up to two actions, to review something or use it, each shown only when it has a caption.</summary>
public partial class ToolTipAction : BaseToolTip
{
    public const string TemplatePath = "Prefabs/ActionScene/ToolTipAction";
    const string ReviewTag = "review";
    const string UseTag = "use";

    public Button reviewButton = null!;
    public Button useButton = null!;

    /// <summary>
    /// Both callbacks are null until set, and a press without one just closes the tooltip.
    /// </summary>
    CallFunc? reviewCallback;
    CallFunc? useCallback;

    /// <summary>
    /// Both buttons are hidden first, so one that was shown by an earlier call does not stay when
    /// its new caption is empty.
    /// </summary>
    public void fillData(Vector2 point, string labelReview, string labelUse)
    {
        reviewButton.Node.Active = useButton.Node.Active = false;
        Show(reviewButton, labelReview);
        Show(useButton, labelUse);
        // The box's height depends on which buttons are visible, so the layout is brought up to
        // date before checkPos places it.
        Layouts.Force(m_RectContent);
        checkPos(point);
    }

    public void onReviewCallback(CallFunc callback) => reviewCallback = callback;

    public void onUseCallback(CallFunc callback) => useCallback = callback;

    /// <summary>
    /// The tag selects the callback, which runs before the node is destroyed. An unknown tag runs
    /// nothing, but the tooltip still closes.
    /// </summary>
    public void onClick(string tag)
    {
        (tag switch { ReviewTag => reviewCallback, UseTag => useCallback, _ => null })?.execute();
        Node.Destroy();
    }

    static void Show(Button button, string label)
    {
        if (string.IsNullOrEmpty(label))
            return;

        button.Node.Active = true;
        button.Label.Text = label;
    }
}
