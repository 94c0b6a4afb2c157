public sealed partial class ToolTipText
{
    const float ScrollerMargins = 20;

    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<ToolTipText>(width: 720, entrance: Entrance.None, fill: (tip, box) =>
    {
        tip.m_RectContent = box;
        box.CloseButton(tip.onClose);

        var scroller = box.List("Scroller", 640, PREFERRED_HEIGHT);
        // fillData enables this limit only for text taller than PREFERRED_HEIGHT; for shorter text
        // it sets this node's height to the text's plus ScrollerMargins.
        tip.m_LeText = scroller.Node.Add<LayoutElement>(limit => limit.PreferredHeight = PREFERRED_HEIGHT);
        tip.m_Text = scroller.Content.Paragraph("Text");
    });
}
