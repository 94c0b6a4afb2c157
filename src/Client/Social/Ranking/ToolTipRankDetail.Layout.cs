public partial class ToolTipRankDetail
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ToolTipRankDetail>((tip, root) =>
    {
        root.Stretch();
        tip.m_RectArrow = root.Picture("Arrow", Sign.Back, 28).Node;
        // A starting size; fillData fits the box to its tiers, up to MaxHeight.
        var box = root.Panel("Content", Surface.Frame, 320, 200).Node;
        tip.m_RectContent = box;
        tip.m_Scroll = box.List("Tiers", 320, 200, gap: 4);
        // Fills the box without margins, so the list follows that resizing.
        tip.m_Scroll.Node.Fill(0);
        box.CloseButton(tip.onClose);
    });
}
