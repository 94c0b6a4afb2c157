public partial class ItemMissionControl
{
    /// <summary>
    /// ItemGift7Day.Layout uses this width and the height below too, so a change resizes both kinds
    /// of row.
    /// </summary>
    public const float Width = 900;
    public const float Height = 119;

    public static Node Layout() => Look.Unit<ItemMissionControl>((row, root) =>
    {
        root.Size = new Vector2(Width, Height);
        root.Panel("Card", Surface.Card).Fill();
        // Starts hidden, so a row shows only its description and progress until something switches
        // the name on.
        row.nameAchievement = root.Text("Name", pen: Pen.Title.Left with { Size = 22 }, width: 360).Pin(Alignment.TopLeft, 310, -26).Hidden();
        row.descript = root.Text("Desc", pen: Pen.Body.Left, width: 360).Pin(Alignment.Left, 310, 14);
        row.percent = root.Text("Percent", pen: Pen.Body.Left with { Color = Look.Gold }, width: 360).Pin(Alignment.Left, 310, -26);
        // Has the size and place of the rewards group in ItemGift7Day, so the two kinds of row
        // line up; move both together. The layout adds no rewards to it.
        row.reward = root.Group("Rewards", 250, 76).Pin(Alignment.Left, 625, 0).AsRow(8, Alignment.Left);
        row.claimBtn = root.Button("Claim", Look.Term("Nhan"), Tone.Green, row.RecieveClick).LooksSameWhenOff().Sized(150, 56).Pin(Alignment.Right, -96, 0);
        root.Picture("Icon", "Images/HomeScene/icon_mission", 84).Pin(Alignment.Left, 62, 0);
    });
}
