public partial class ToolTipAction
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<ToolTipAction>((tip, root) =>
    {
        // The closing area is added before the box, so the box lies on top and its buttons receive
        // their own presses.
        root.ClickArea("CloseArea", tip.onClose);
        // The height starts at 0 because the box grows to fit the visible buttons, while its width
        // stays 240.
        var box = root.Panel("Content", Surface.Frame, 240, 0).Node.AsColumn(Look.Gap, padding: new Padding(24, 28, 24, 28)).Hugging(width: false);
        tip.m_RectContent = box;
        tip.reviewButton = box.Button("Review", Tone.Blue, () => tip.onClick(ReviewTag)).Sized(190, 58);
        tip.useButton = box.Button("Use", Tone.Green, () => tip.onClick(UseTag)).Sized(190, 58);
    });
}
