public sealed partial class ToolTipReviewPet
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<ToolTipReviewPet>((tip, root) =>
    {
        root.ClickArea("CloseArea", tip.onClose);
        var box = root.Panel("Content", Surface.Frame).Node.AsColumn(12, padding: new Padding(34, 34, 34, 38)).Hugging();
        box.Require<ColumnGroup>().ControlsWidth = true;
        // One box under two names; the slide in and out works on m_GoContent.
        tip.m_RectContent = tip.m_GoContent = box;
        box.CloseButton(tip.onClose);

        var head = box.Group("Head").AsRow(16, Alignment.Left).Hugging(width: false);
        tip.m_ItemGift = ItemGift.Build(head, "Form", 100);
        tip.m_UpgradeArrow = head.Picture("Arrow", Sign.Forward, 34).Tinted(Look.Gold).Node;
        tip.m_PetLv2 = ItemGift.Build(head, "NextForm", 100);
        // Kept apart so that FillForms can hide the next form together with the arrow when the pet
        // has no further stage.
        tip.m_GoPetLv2 = tip.m_PetLv2.Node;
        // Touching the next form's border leads through NextFormClick to the evolution tooltip.
        tip.m_PetLv2.m_ImgBorder!.Clickable(tip.NextFormClick);
        var facts = head.Group("Facts").AsTextBox(gap: 2);
        tip.m_TxtName = facts.Passage("Name", pen: Pen.Heading.Left with { Size = 28 });
        tip.m_TxtType = facts.Passage("Kind", pen: Pen.Hint.Left with { Size = 21 });
        tip.m_TxtType.Node.Add<LayoutElement>();

        // The rays sit under the current form's node and start hidden. Success shows them for a
        // second after an evolution.
        var success = tip.m_ItemGift.Node.Group("Success").Fill(-12);
        success.Rays("Rays", 150).Tinted(Look.Gold.WithAlpha(0.7f));
        tip.m_UpgradeSuccess = success;
        success.Active = false;

        var well = box.Panel("Well", Surface.Well).Node.AsTextBox(new Padding(20, 14, 20, 10));
        well.Require<SizeFitter>().Horizontal = Fit.None;
        well.Add<LayoutElement>().FlexibleWidth = 1;
        tip.m_TxtDesc = well.Passage("Description", pen: Pen.Small.Left with { Size = 20 });
        // Keeps the stat lines at least 440 wide; Write uses this same element to cap them at 540.
        tip.m_TxtDesc.Node.Add<LayoutElement>().MinWidth = 440;

        var skills = box.Row("Skills", 30);
        tip.iconSkillPet = new Image[3];
        tip.txt_Name_Skill_Pet = new Label[3];
        // These levels double as the ids that SkillPetOnClick switches on, so a change here needs
        // the same change there. The arrays are filled by position instead: 0, 1 and 2 for levels
        // 1, 15 and 30.
        int[] levels = [1, 15, 30];
        for (var i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each click handler captures its own level.
            // Capturing i would give all three handlers its final value, 3.
            var level = levels[i];
            var skill = skills.Group($"Skill{level}", 130, 96);
            tip.iconSkillPet[i] = skill.Picture("Icon", size: 56).Pin(Alignment.Top, 0, -28);
            tip.iconSkillPet[i].Clickable(() => tip.SkillPetOnClick(level));
            tip.txt_Name_Skill_Pet[i] = skill.Text("Name", pen: Pen.Small with { Size = 16 }, width: 130).Pin(Alignment.Bottom, 0, 14);
        }

        // Each lock is a child of its skill's icon. The first skill has none, and fillData toggles
        // these two by the pet's level.
        tip.lockLevelSkill_15 = tip.iconSkillPet[1].Node.Picture("Lock", Sign.Lock, 30).Node;
        tip.lockLevelSkill_30 = tip.iconSkillPet[2].Node.Picture("Lock", Sign.Lock, 30).Node;

        tip.m_GoAction = box.Row("Action");
        // The number passed is both the callback slot and the button's position in the row, by
        // which ShowActions hands out labels.
        tip.m_GoAction.Button("Button", Tone.Green, () => tip.onClick(0));
        tip.m_GoAction.Button("Button2", Tone.Blue, () => tip.onClick(1));
        tip.m_GoAction.Button("Button3", Tone.Orange, () => tip.onClick(2));
    });
}
