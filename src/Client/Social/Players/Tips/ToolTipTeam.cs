/// <summary>A few words beside a control, which grow the bubble when they need more room. A press elsewhere closes it.</summary>
public partial class ToolTipTeam : Component
{
    public const string TemplatePath = "Prefabs/ToolTip/ToolTipTeam";

    /// <summary>
    /// Text within this height and width fits the bubble as built, 200 by 48, and leaves its size
    /// alone.
    /// </summary>
    const float OneLineHeight = 20;
    const float OneLineWidth = 175;
    const float TextInset = 76;
    const float Gap = 10;

    public Node toolTip = null!;
    public Label content = null!;
    public Node panelOutSide = null!;
    public Node rectContent = null!;

    public void initToolTip(Node anchor, string text)
    {
        content.Text = text;
        var (width, height) = (content.PreferredWidth, content.PreferredHeight);
        if (height > OneLineHeight || width > OneLineWidth)
        {
            // Text 190 wide and 40 high adds 114 and 20, giving 314 by 68. Narrow text of two
            // lines, 60 by 40, adds -16 and 20, giving 184 by 68. The change adds to the current
            // size, so a second call would build on the first.
            panelOutSide.Size += new Vector2(width - TextInset, height - OneLineHeight);
            rectContent.Size = panelOutSide.Size;
        }

        // The padding is half the anchor's height plus the gap, so an anchor 60 high gives 40.
        // Padding and pivot are set before initPos is called.
        var child = toolTip.Require<ToolTipChild>();
        (child.padding, child.pivot) = (new Vector2(0, anchor.Height / 2 + Gap), anchor.Pivot);
        child.initPos(anchor.Position);
    }

    public void DestroyIfClickedOutside()
    {
        // A press inside the bubble leaves it open.
        if (Port.PortInput.GetMouseButton(0) && panelOutSide.Active && !panelOutSide.ContainsScreenPoint(Port.PortInput.mousePosition))
            Node.Destroy();
    }

    protected override void OnFrame() => DestroyIfClickedOutside();
}
