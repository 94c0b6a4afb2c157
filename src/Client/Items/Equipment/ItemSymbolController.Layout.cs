public sealed partial class ItemSymbolController
{
    public static Node Layout() => Look.Unit<ItemSymbolController>((cell, root) =>
    {
        root.Size = new Vector2(312, 176);
        cell.bgr = EquipCell.Card(root, cell.ItemOnClick);
        // Replaces the card's usual background; InitData later swaps it by ownership.
        cell.bgr.Sprite = Util.createSprite("Images/EquipScene/bgr_item_lable");
        EquipCell.Icon(cell, root, 84, 64, -66);
        EquipCell.NameText(cell, root, 170, 210, -30);
        // A symbol's cell shows no level. The hidden label gives level_txt a real target, so
        // shared code that writes it does not meet null.
        cell.level_txt = root.Text("LevelUnused", width: 10).Hidden();
        (cell.icon_Hp, cell.lable_hp, cell.hp_txt) = EquipCell.Stat(root, "Hp", "icon_hp", 150, 210, -74);
        (cell.icon_Atk, cell.lable_atk, cell.atk_txt) = EquipCell.Stat(root, "Atk", "icon_atk", 150, 210, -114);
        root.RoundButton("Info", Sign.Info, Tone.Blue, cell.InfoClick, 38).Pin(Alignment.BottomLeft, 64, 30);
    });
}
