public sealed partial class ItemBoomEquipController
{
    public static Node Layout() => Look.Unit<ItemBoomEquipController>((cell, root) =>
    {
        root.Size = new Vector2(336, 120);
        cell.bgr_0 = EquipCell.Card(root, cell.onClick);
        // Icon also creates the worn mark and the focus frame on the cell; InitData needs the
        // former for bombs that are not owned.
        cell.bgr_1 = EquipCell.Icon(cell, root, 80, 60, -60);
        EquipCell.LevelBadge(cell, root, 24, -22);
        EquipCell.NameText(cell, root, 170, 206, -26);
        cell.line = root.Picture("Line", "Images/Common/Other/Shape").Sized(170, 6).Pin(Alignment.TopLeft, 206, -46);
        cell.labelType = root.Text("Element", pen: Pen.Small.Left with { Size = 17 }, width: 170).Pin(Alignment.TopLeft, 206, -64);
        (cell.icon_Atk, cell.lable_atk, cell.atk_txt) = EquipCell.Stat(root, "Atk", "icon_atk", 150, 196, -94);
        // The cell shows no health, so hp_txt gets a hidden label rather than staying unset.
        cell.hp_txt = root.Text("HpUnused", width: 10).Hidden();
        // Opens the description by itself, apart from the card's own click.
        root.RoundButton("Info", Sign.Info, Tone.Blue, cell.showInfo, 38).Pin(Alignment.TopRight, -28, -94);
    });
}
