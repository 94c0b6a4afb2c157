public sealed partial class ToolTipReview
{
    const string TemplatePath = "Prefabs/ToolTip/ToolTipReview";
    /// <summary>
    /// Given to the description label as its minimum width, so a short text doesn't shrink the
    /// popup below it. The upper bound comes from PREFERRED_WIDTH in Write.
    /// </summary>
    const float NarrowestText = 400;

    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<ToolTipReview>((tip, root) =>
    {
        root.ClickArea("CloseArea", tip.onClose);
        var box = root.Panel("Content", Surface.Frame).Node.AsColumn(padding: new Padding(34, 34, 34, 38)).Hugging();
        box.Require<ColumnGroup>().ControlsWidth = true;
        // Both fields hold the same box: fillData and onClose move it through m_GoContent.
        tip.m_RectContent = tip.m_GoContent = box;
        box.CloseButton(tip.onClose);

        var head = box.Group("Head").AsRow(20, Alignment.Left).Hugging(width: false);
        head.Add<LayoutElement>().FlexibleWidth = 1;
        tip.m_ItemGift = ItemGift.Build(head, "Item", 110);
        var facts = head.Group("Facts").AsTextBox(gap: 2);
        tip.m_TxtName = facts.Passage("Name", pen: Pen.Heading.Left with { Size = 28 });
        tip.m_TxtType = facts.Passage("Kind", pen: Pen.Hint.Left with { Size = 21 });
        // Write puts its width cap on this LayoutElement when the kind and element text is too
        // wide, so the label needs one from the start.
        tip.m_TxtType.Node.Add<LayoutElement>();

        var well = box.Panel("Well", Surface.Well).Node.AsTextBox(new Padding(20, 16, 20, 18));
        well.Require<SizeFitter>().Horizontal = Fit.None;
        well.Add<LayoutElement>().FlexibleWidth = 1;
        tip.m_TxtDesc = well.Passage("Description", pen: Pen.Small.Left with { Size = 21 });
        tip.m_TxtDesc.Node.Add<LayoutElement>().MinWidth = NarrowestText;

        tip.m_GoAction = box.Row("Actions");
        // Child order is the action index: ShowActions gives child 0 the first label, and this
        // button runs callback 0. Reordering the buttons would pair labels with the wrong
        // callbacks.
        tip.m_GoAction.Button("Action0", Tone.Green, tip.OnFirst);
        tip.m_GoAction.Button("Action1", Tone.Blue, tip.OnSecond);
        tip.m_GoAction.Button("Action2", Tone.Orange, tip.OnThird);
    });

    void OnFirst() => onClick(0);

    void OnSecond() => onClick(1);

    void OnThird() => onClick(2);
}
