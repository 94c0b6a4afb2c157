public partial class ItemRankWorldBossController
{
    public const string TemplatePath = "Prefabs/ActionScene/ItemRankWorldBoss";

    /// <summary>
    /// Assigns each label and image that Init fills; Init has no null checks, so they must all be
    /// built here.
    /// </summary>
    [Template(TemplatePath)]
    public static Node Layout() => Look.RowCard<ItemRankWorldBossController>(640, 72, (row, card) =>
    {
        // Medal and place share one spot, so the number stands on the medal for the first three
        // and alone for the others.
        row.bgrRank = card.Picture("Medal", size: 52).Pin(Alignment.Left, 46, 0);
        row.rank_txt = card.Text("Place", pen: Pen.Heading, width: 70).Pin(Alignment.Left, 46, 0);
        var frame = card.Picture("Avatar", "Images/HomeScene/portrait", 56).Pin(Alignment.Left, 120, 0).Node;
        // Built without a sprite; Init gives it one only when the player has avatar data.
        row.iconAvatar = frame.Picture("Picture", size: 44);
        // The chain ends at the text, so level_txt is the number and not the gold badge around it.
        row.level_txt = frame.Picture("Level", "Look/knob_gold", 26).Pin(Alignment.BottomRight, 0, 0).Node.Text("Value", pen: Pen.Small with { Size = 14 }).Fill();
        row.name_txt = card.Text("Name", pen: Pen.Body.Left).Fill(164, 8, 200, 8);
        var sword = card.Picture("Damage", "Images/Common/Icon/icon_atk", 30).Pin(Alignment.Right, -170, 0).Node;
        row.atk_txt = sword.Text("Value", pen: Pen.Heading.Left, width: 140).Pin(Alignment.Left, 90, 0);
    });
}
