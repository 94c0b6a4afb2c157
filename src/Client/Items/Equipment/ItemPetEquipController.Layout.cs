public sealed partial class ItemPetEquipController
{
    /// <summary>
    /// Builds the node tree and hands each part to the cell's fields, which InitData then writes
    /// without null checks. A part dropped here therefore fails there, not here.
    /// </summary>
    public static Node Layout() => Look.Unit<ItemPetEquipController>((cell, root) =>
    {
        root.Size = new Vector2(685, 245);
        cell.bgr_0 = EquipCell.Card(root, cell.onClick);
        cell.bgr_1 = EquipCell.Icon(cell, root, 116, 92, -100);
        EquipCell.LevelBadge(cell, root, 30, -28);
        // An empty node that serves only as the position for the skill tooltips.
        cell.m_GoPointCenter = root.Group("Center").At(0, 0);
        EquipCell.NameText(cell, root, 190, 280, -32);
        var star = root.Picture("Star", Sign.Star, 34).Tinted(Look.Gold).Pin(Alignment.TopLeft, 400, -32);
        cell.txt_Star_Pet = star.Node.Text("Value", pen: Pen.Small, width: 40).At(34, 0);

        // This panel and the skills panel below have the same size and place, so just one of them
        // may be active. InitData starts with this one, and the two buttons further down switch
        // between them.
        cell.panelBaseInfo = root.Group("Base", 500, 90).Pin(Alignment.TopLeft, 430, -105);
        (cell.icon_Hp, cell.lable_hp, cell.hp_txt) = EquipCell.Stat(cell.panelBaseInfo, "Hp", "icon_hp", 200, 110, -20);
        (cell.icon_Atk, cell.lable_atk, cell.atk_txt) = EquipCell.Stat(cell.panelBaseInfo, "Atk", "icon_atk", 200, 330, -20);
        cell.panelBaseInfo.RoundButton("Info", Sign.Info, Tone.Blue, cell.showInfo, 38).Pin(Alignment.TopRight, -30, -20);

        cell.panelSpecialInfo = root.Group("Skills", 500, 90).Pin(Alignment.TopLeft, 430, -105);
        cell.iconSkillPet = new Image[3];
        cell.txt_Name_Skill_Pet = new Label[3];
        // Each number is both a skill's opening level and the id given to SkillPetOnClick, whose
        // switch knows only these three. The order also matches the names array in InitData, which
        // fills the icons by index.
        int[] levels = [1, 15, 30];
        for (var i = 0; i < 3; i++)
        {
            // A copy for each pass, because the click handler runs later. A handler reading
            // levels[i] would share the loop's i, which is 3 by then and beyond the array.
            var level = levels[i];
            // The columns are 160 apart: 90, 250 and 410 for i = 0, 1 and 2, inside the panel's
            // width of 500. The name below uses the same x.
            var skill = cell.panelSpecialInfo.Picture($"Skill{level}", size: 48).Pin(Alignment.TopLeft, 90 + 160 * i, -28);
            skill.Clickable(() => cell.SkillPetOnClick(level));
            cell.iconSkillPet[i] = skill;
            cell.txt_Name_Skill_Pet[i] = cell.panelSpecialInfo.Text($"SkillName{level}", pen: Pen.Small with { Size = 16 }, width: 150)
                .Pin(Alignment.TopLeft, 90 + 160 * i, -72);
        }

        // Only the second and third skills get a lock. Each is a child of its icon, so it moves
        // and hides with it.
        cell.lockLevelSkill_15 = cell.iconSkillPet[1].Node.Picture("Lock", Sign.Lock, 30).Node;
        cell.lockLevelSkill_30 = cell.iconSkillPet[2].Node.Picture("Lock", Sign.Lock, 30).Node;
        root.Button("Basic", Look.Term("Chisocoban"), Tone.Blue, cell.BasicInfoClick).Sized(118, 40).Pin(Alignment.TopLeft, 505, -32);
        root.Button("Special", Look.Term("Kynang"), Tone.Orange, cell.SpecialInfoClick).Sized(110, 40).Pin(Alignment.TopLeft, 625, -32);

        // Shares its place with the Pieces group below. InitData shows this one for an owned pet,
        // the other for a pet held only as fragments, and neither when there are no fragments.
        cell.panelPet = root.Group("Owned", 500, 70).Pin(Alignment.BottomLeft, 430, 44);
        var (expBar, expText) = EquipCell.Gauge(cell.panelPet, "Exp", Tone.Green, 200, 110, -20);
        (cell.procesBar_Exp_Pet, cell.txt_Exp_Pet) = (expBar, expText);
        // Kept in locals until the second pair exists. The arrays at the end put this pair at
        // index 0, which FillOwned writes, and the pieces pair at index 1, which InitData writes
        // for a pet not owned. Swapping them would fill the hidden bar.
        var (ownedBar, ownedText) = EquipCell.Gauge(cell.panelPet, "Fragments", Tone.Orange, 200, 110, -52);
        cell.panelPet.Button("Feed", Look.Term("Nangcap"), Tone.Green, cell.UpgradePetOnClick).Sized(120, 44).Pin(Alignment.Right, -210, 0);
        cell.panelPet.Button("Star", Look.Term("Nangcapsao"), Tone.Orange, cell.UpgradeStarOnClick).Sized(140, 44).Pin(Alignment.Right, -72, 0);

        cell.panelPetFrag = root.Group("Pieces", 500, 70).Pin(Alignment.BottomLeft, 430, 44);
        var (pieceBar, pieceText) = EquipCell.Gauge(cell.panelPetFrag, "Fragments", Tone.Blue, 260, 140, -35);
        // The button's picture is kept because InitData hides the button through that picture's
        // node until there are enough fragments.
        cell.btn_Join = cell.panelPetFrag.Button("Join", Look.Term("Ghep"), Tone.Green, cell.JoinOnClick).Sized(130, 44)
            .Pin(Alignment.Right, -130, 0).Image;
        (cell.procesBar_Fragment_Pet, cell.txt_fragment_pet) = ([ownedBar, pieceBar], [ownedText, pieceText]);
    });
}
