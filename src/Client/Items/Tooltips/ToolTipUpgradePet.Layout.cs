public sealed partial class ToolTipUpgradePet
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<ToolTipUpgradePet>((tip, root) =>
    {
        root.ClickArea("CloseArea", tip.onClose);
        var box = root.Panel("Content", Surface.Frame).Node.AsColumn(14, padding: new Padding(34, 34, 34, 38)).Hugging();
        // Both names point at the one box that slides in and out.
        tip.m_RectContent = tip.m_GoContent = box;
        box.CloseButton(tip.onClose);
        box.Text("Title", Look.Term("Tienhoa"), Pen.Heading);

        var forms = box.Row("Forms", 20);
        tip.m_ItemGift = ItemGift.Build(forms, "Form", 100);
        forms.Picture("Arrow", Sign.Forward, 34).Tinted(Look.Gold);
        // Filled with the current form again when there is no next one, so this row keeps its two
        // frames.
        tip.m_PetLv2 = ItemGift.Build(forms, "NextForm", 100);
        tip.m_TxtStat = box.Passage("Stat", pen: Pen.Small with { Size = 20 }, width: 460);

        var needs = box.Row("Needs", 30);
        var gems = needs.Row("Gems", 8);
        // Created without a sprite; fillData sets the gem's picture.
        tip.m_ImgGem = gems.Picture("Icon", size: 44);
        tip.m_TxtDesc = gems.Word("Value", pen: Pen.Body);
        // fillData caps the gem count's width through this element, and GetOrAdd avoids a second
        // one if the label already has it.
        tip.m_TxtDesc.Node.GetOrAdd<LayoutElement>();
        var star = needs.Row("Star", 8);
        star.Picture("Icon", Sign.Star, 40).Tinted(Look.Gold);
        tip.m_TxtStar = star.Word("Value", pen: Pen.Body);

        // Calls onClick, which sends the request and closes the tooltip.
        box.Button("Evolve", Look.Term("Tienhoa"), Tone.Green, tip.onClick).Sized(200, 56);
    });
}
