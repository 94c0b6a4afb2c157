public sealed partial class ItemHeroEquipControl
{
    public static Node Layout() => Look.Unit<ItemHeroEquipControl>((cell, root) =>
    {
        root.Size = new Vector2(336, 240);
        cell.bgr_0 = EquipCell.Card(root, cell.onClick);
        // Shares the icon's centre and is added before it. The icon's back is 96 + 12 = 108 wide,
        // so 12 of this picture's 132 show on each side; move the two together.
        cell.rounded = root.Picture("Rounded", "Images/EquipScene/Rounded", 132).Pin(Alignment.TopLeft, 74, -78);
        cell.bgr_1 = EquipCell.Icon(cell, root, 96, 74, -78);
        EquipCell.LevelBadge(cell, root, 28, -28);
        EquipCell.NameText(cell, root, 180, 236, -30);
        (cell.icon_Hp, cell.lable_hp, cell.hp_txt) = EquipCell.Stat(root, "Hp", "icon_hp", 170, 236, -70);
        (cell.icon_Atk, cell.lable_atk, cell.atk_txt) = EquipCell.Stat(root, "Atk", "icon_atk", 170, 236, -110);

        cell.iconSkillHero = root.Picture("Skill", size: 44).Pin(Alignment.TopLeft, 168, -158);
        // The skill picture and the info button below lead to the same handler.
        cell.iconSkillHero.Clickable(cell.InfoClick);
        cell.txt_Name_Skill = root.Text("SkillName", pen: Pen.Small.Left with { Size = 17 }, width: 130).Pin(Alignment.TopLeft, 260, -158);
        root.RoundButton("Info", Sign.Info, Tone.Blue, cell.InfoClick, 40).Pin(Alignment.TopLeft, 40, -158);
        // An empty node at the card's centre that only marks a position.
        cell.m_GoPointCenter = root.Group("Center").At(0, 0);

        // Covers heights 10 to 50 from the card's bottom, while the price panel covers 7 to 57, so
        // the two overlap and only one can be read at a time.
        cell.panelExpHero = root.Group("Exp", 310, 40).Pin(Alignment.Bottom, 0, 30);
        (cell.procesBar_Exp_Hero, cell.txt_Exp_Hero) = EquipCell.Gauge(cell.panelExpHero, "Bar", Tone.Green, 300, 155, -20);

        cell.panelPriceHero = root.Group("Price", 310, 50).Pin(Alignment.Bottom, 0, 32);
        // The pill spans 5 to 155 of the panel's 310 and the buy button 177 to 307, which leaves
        // 22 between them for wider prices or captions.
        var pill = cell.panelPriceHero.Panel("Cost", Surface.Pill, 150, 40).Pin(Alignment.Left, 80, 0).Node;
        cell.iconTypePrice = pill.Picture("Currency", size: 36).Pin(Alignment.Left, 6, 0);
        // Shifted 14 right of the centre to clear the currency picture, which hangs over the
        // pill's left end.
        cell.txt_Cost_Hero = pill.Text("Value", pen: Pen.Small, width: 100).At(14, 0);
        cell.panelPriceHero.Button("Buy", Look.Term("Mua"), Tone.Green, cell.BuyOnClick).Sized(130, 48).Pin(Alignment.Right, -68, 0);
    });
}
