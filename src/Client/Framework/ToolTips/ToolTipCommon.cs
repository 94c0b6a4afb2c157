/// <summary>A short description of a control.</summary>
public sealed class ToolTipCommon : BubbleToolTip
{
    public const string TemplatePath = "Prefabs/ToolTip/ToolTipCommon";

    /// <summary>
    /// Say gets half the control's height as its last argument: a control 80 high passes 40.
    /// </summary>
    public void initToolTip(Node clone, string descr) => Say(descr, clone, clone.Height / 2);

    [Template(TemplatePath)]
    static Node Layout() => Bubble<ToolTipCommon>();
}
