/*
 * Shows a short text in a bubble placed at a control, and destroys it at a press outside the
 * panel. Bubble builds the node tree for a derived type, and Say then sizes it from the text
 * outwards: label, panel, content. ToolTipChild, which shares the content and tip nodes, does the
 * final placing.
 */
using Port;

/// <summary>A few words in a bubble over a control. It closes when the player touches anything else.</summary>
public abstract class BubbleToolTip : Component
{
    const float NarrowestText = 125;
    const float WidestText = 420;
    const float TipHeight = 12;

    static readonly Vector2 Margin = new(18, 10);

    public Node toolTip = null!;
    public Label content = null!;
    public Node panelOutSide = null!;
    public Node rectContent = null!;

    protected static Node Bubble<T>() where T : BubbleToolTip, new() => Look.Unit<T>((bubble, root) =>
    {
        bubble.toolTip = root.Pin(Alignment.BottomLeft, 0, 0);
        bubble.rectContent = root.Group("Content");
        bubble.panelOutSide = bubble.rectContent.Panel("Panel", Surface.Bubble).Node;
        bubble.content = bubble.panelOutSide.Passage("Text", pen: Pen.Ink).Fill(Margin.X, Margin.Y, Margin.X, Margin.Y);

        var tip = root.Picture("Tip", "Images/Popups/tip").Node;
        tip.Pivot = new Vector2(0.5f, 0);
        root.Add<ToolTipChild>(child => (child.rectContent, child.tip) = (bubble.rectContent, tip));
    });

    /// <summary>Fits the bubble to a text, and hangs it <paramref name="distance"/> from a control.</summary>
    protected void Say(string text, Node control, float distance)
    {
        content.Text = text;
        // A text 200.3 wide gives 201 + 36 = 237; one of 40 is raised to 125 + 36 = 161, and one
        // of 900 is cut to 420 + 36 = 456.
        panelOutSide.Width = Math.Clamp(MathF.Ceiling(content.PreferredWidth), NarrowestText, WidestText) + 2 * Margin.X;
        // The height is read after the width is set, because the width decides where the text
        // wraps.
        panelOutSide.Height = content.PreferredHeight + 2 * Margin.Y;
        rectContent.Size = panelOutSide.Size + new Vector2(0, 2 * TipHeight);

        var child = toolTip.Require<ToolTipChild>();
        (child.padding, child.pivot) = (new Vector2(0, distance), control.Pivot);
        child.initPos(control.Position);
    }

    protected override void OnFrame()
    {
        // Only the panel counts as inside, so a press on the tip closes the bubble too.
        if (PortInput.GetMouseButton(0) && panelOutSide.Active && !panelOutSide.ContainsScreenPoint(PortInput.mousePosition))
            Node.Destroy();
    }
}
