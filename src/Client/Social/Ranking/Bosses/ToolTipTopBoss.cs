/// <summary>The members of a team in the boss ranking, beside its row. A press anywhere else closes it.</summary>
public partial class ToolTipTopBoss : Component
{
    /// <summary>
    /// Text up to this height fits the panel as built, 60 high.
    /// </summary>
    const float OneLine = 25;

    public Node toolTip = null!;
    public Label content = null!;
    public Node panelOutSide = null!;
    public Node rectContent = null!;

    public void initToolTip(Node row, string text)
    {
        content.Text = text;
        var height = content.PreferredHeight;
        if (height > OneLine)
        {
            // Only the height grows: text 75 high adds 50, turning 60 into 110. It adds to the
            // current height, so each call builds on the last.
            panelOutSide.Height += height - OneLine;
            rectContent.Size = panelOutSide.Size;
        }

        // The padding is the row's full height, 75 for a ranking row, and is set with the pivot
        // before initPos is called.
        var child = toolTip.Require<ToolTipChild>();
        (child.padding, child.pivot) = (new Vector2(0, row.Height), row.Pivot);
        child.initPos(row.Position);
    }

    protected override void OnFrame()
    {
        // A press on the panel itself keeps the list open.
        if (panelOutSide.Active && Port.PortInput.GetMouseButton(0) && !panelOutSide.ContainsScreenPoint(Port.PortInput.mousePosition))
            Node.Destroy();
    }
}
