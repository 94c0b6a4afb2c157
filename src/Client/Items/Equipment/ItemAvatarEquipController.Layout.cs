public sealed partial class ItemAvatarEquipController
{
    public static Node Layout() => Look.Unit<ItemAvatarEquipController>((cell, root) =>
    {
        root.Size = new Vector2(336, 200);
        cell.bgr_0 = EquipCell.Card(root, cell.onClick);
        // One backing strip serves both panels below, which have its exact size and place, so the
        // three must be moved or resized together.
        cell.bgrContent = root.Picture("Content", "Images/Common/Background/bgr_round_6").Sized(310, 58).Pin(Alignment.Bottom, 0, 38);
        cell.bgrContent.Mode = ImageMode.Sliced;
        cell.bgr_1 = EquipCell.Icon(cell, root, 92, 66, -68);
        EquipCell.LevelBadge(cell, root, 28, -24);
        EquipCell.NameText(cell, root, 180, 236, -28);
        (cell.icon_Hp, cell.lable_hp, cell.hp_txt) = EquipCell.Stat(root, "Hp", "icon_hp", 170, 236, -66);
        (cell.icon_Atk, cell.lable_atk, cell.atk_txt) = EquipCell.Stat(root, "Atk", "icon_atk", 170, 236, -104);

        cell.panelAvatar = root.Group("Owned", 310, 58).Pin(Alignment.Bottom, 0, 38);
        // The bar is centred at 105 and 190 wide, so it spans 10 to 200 of the panel's 310; -29 is
        // half the panel's height.
        var (ownedBar, ownedText) = EquipCell.Gauge(cell.panelAvatar, "Fragments", Tone.Orange, 190, 105, -29);
        cell.panelAvatar.RoundButton("Upgrade", Sign.Up, Tone.Green, cell.UpgradeOnClick, 46).Pin(Alignment.Right, -30, 0);

        // Lies exactly over "Owned"; InitData shows at most one of the two.
        cell.panelAvatarFrag = root.Group("Pieces", 310, 58).Pin(Alignment.Bottom, 0, 38);
        var (pieceBar, pieceText) = EquipCell.Gauge(cell.panelAvatarFrag, "Fragments", Tone.Blue, 190, 105, -29);
        // Shares its handler with the upgrade button, so the receiver has to tell assembling from
        // upgrading by the model's level. It spans 208 to 304, just clear of the bar.
        cell.btn_join = cell.panelAvatarFrag.Button("Join", Look.Term("Ghep"), Tone.Green, cell.UpgradeOnClick).Sized(96, 44)
            .Pin(Alignment.Right, -54, 0).Node;
        (cell.procesBar_Fragment_Avatar, cell.txt_fragment_Avatar) = ([ownedBar, pieceBar], [ownedText, pieceText]);
    });
}
