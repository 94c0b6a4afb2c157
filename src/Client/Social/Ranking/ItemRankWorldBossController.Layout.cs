public partial class ItemRankWorldBossController
{
    public static Node Layout() => Look.RowCard<ItemRankWorldBossController>(500, 76, (row, card) =>
    {
        row.bgrRank = card.Picture("BgrRank", size: 60).Pin(Alignment.Left, 44, 0);
        // The number is a child of the medal picture, so it moves with it and would vanish if that
        // node were switched off.
        row.rank_txt = row.bgrRank.Node.Text("Rank", pen: Pen.Heading, width: 56).At(0, 4);
        var picture = card.Group("Avatar", 60, 60).Pin(Alignment.Left, 118, 0);
        row.iconAvatar = picture.Picture("Icon", size: 54);
        // At 60 against the icon's 54, the frame reaches 3 past the icon on each side.
        picture.Picture("Frame", "Images/Common/Border/round_border3", 60);
        row.name_txt = card.Text("Name", pen: Pen.Body.Left with { Size = 21 }, width: 170).Pin(Alignment.Left, 248, 12);
        // Same width and offset as the name above, so both cover 163 to 333 from the left edge;
        // inside, the caption takes 0 to 60 and the value 60 to 160.
        var level = card.Group("Level", 170, 26).Pin(Alignment.Left, 248, -16);
        level.Text("Caption", Look.Term("Act_Cap"), Pen.Hint.Left with { Size = 17 }, 60).Pin(Alignment.Left, 30, 0);
        row.level_txt = level.Text("Value", pen: Pen.Small.Left with { Size = 17 }, width: 100).Pin(Alignment.Left, 110, 0);
        var damage = card.Group("Damage", 130, 60).Pin(Alignment.Right, -72, 0);
        damage.Text("Caption", Look.Term("Act_Satthuong"), Pen.Hint with { Size = 16 }, 130).At(0, 14);
        row.atk_txt = damage.Text("Value", pen: Pen.Heading with { Size = 22 }, width: 130).At(0, -10);
    });
}
