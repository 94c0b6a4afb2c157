public sealed partial class ToolTipSkill
{
    const string TemplatePath = "Prefabs/ToolTip/ToolTipInfoSkill";

    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<ToolTipSkill>((tip, root) =>
    {
        root.ClickArea("CloseArea", tip.onClose);
        // The box waits for its entrance: fillData calls GrowIn on it once the texts are set.
        var box = root.Panel("Content", Surface.Frame).Node.AsTextBox(new Padding(36, 56, 36, 40)).Waiting(Entrance.Grow);
        tip.m_RectContent = box;
        tip.m_TxtName = box.Title("", 320);
        tip.m_TxtDesc = box.Passage("Description", pen: Pen.Small with { Size = 21 }, width: STANDARD_WIDTH);
        // Kept in a field because fillData widens the description from 300 to 350 when its text
        // stands taller than 70.
        tip.m_LayoutElementDesc = tip.m_TxtDesc.Node.Add<LayoutElement>(size => size.MinHeight = 50);
    });
}
