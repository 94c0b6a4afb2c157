public partial class ClanItemFindController
{
    /// <summary>
    /// The lambda runs once per row and stores each widget in the field that Init writes later, so
    /// a widget left unassigned here makes Init fail on null.
    /// </summary>
    public static Node Layout() => Look.RowCard<ClanItemFindController>(900, 92, (row, card) =>
    {
        row.iconAvatar = card.Picture("Flag", size: 72).Pin(Alignment.Left, 56, 0);
        row.nameCLan = card.Text("Name", pen: Pen.Body.Left).Fill(110, 10, 420, 10);
        var members = card.Picture("Members", Sign.User, 32).Pin(Alignment.Right, -380, 0).Node;
        row.memberClan = members.Text("Value", pen: Pen.Body.Left, width: 100).Pin(Alignment.Left, 78, 0);
        var level = card.Picture("Level", "Images/ClanScene/mark_level", 44).Pin(Alignment.Right, -240, 0).Node;
        row.level = level.Text("Value", pen: Pen.Small, width: 44).At(0, 1);
        // JointClick reads joinCB at the moment of the click, so the callback may be set or
        // replaced after the row is built.
        card.Button("Join", Look.Term("Clan_Vao"), Tone.Green, row.JointClick).Sized(150, 56).Pin(Alignment.Right, -90, 0);
    });
}
