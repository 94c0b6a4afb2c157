public sealed partial class ItemUFOController
{
    public static Node Layout() => Look.Unit<ItemUFOController>((cell, root) =>
    {
        root.Size = new Vector2(312, 176);
        cell.bgr = EquipCell.Card(root, cell.ItemOnClick);
        // This is just the starting picture. InitData picks the background again by whether the
        // saucer is owned.
        cell.bgr.Sprite = Util.createSprite("Images/EquipScene/bgr_item_lable");
        EquipCell.Icon(cell, root, 84, 64, -66);
        EquipCell.NameText(cell, root, 170, 210, -30);
        // The cell shows no level, so this hidden label only gives level_txt something to refer
        // to.
        cell.level_txt = root.Text("LevelUnused", width: 10).Hidden();

        cell.panelInfor = root.Group("Info", 180, 90).Pin(Alignment.TopLeft, 210, -95);
        (cell.icon_Hp, cell.lable_hp, cell.hp_txt) = EquipCell.Stat(cell.panelInfor, "Hp", "icon_hp", 150, 90, -20);
        (cell.icon_Atk, cell.lable_atk, cell.atk_txt) = EquipCell.Stat(cell.panelInfor, "Atk", "icon_atk", 150, 90, -60);

        // This group covers nearly the same place as the Info group above, so the two must not
        // show together. InitData keeps to that by setting one active and the other not.
        cell.panelPrice = root.Group("Price", 190, 100).Pin(Alignment.TopLeft, 210, -100);
        var pill = cell.panelPrice.Panel("Cost", Surface.Pill, 150, 38).Pin(Alignment.Top, 0, -22).Node;
        cell.priceType = pill.Picture("Currency", size: 34).Pin(Alignment.Left, 6, 0);
        cell.txtPrice = pill.Text("Value", pen: Pen.Small, width: 100).At(14, 0);
        // Buying has its own handler, apart from the card's click, which goes to ItemOnClick.
        cell.panelPrice.Button("Buy", Look.Term("Mua"), Tone.Green, cell.unlockUfo).Sized(130, 44).Pin(Alignment.Bottom, 0, 24);
    });
}
