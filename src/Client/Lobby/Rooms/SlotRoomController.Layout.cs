public partial class SlotRoomController
{
    /// <summary>An empty seat, 220 × 340. The newer modes switch its "Bgr" off and stand the figure on a platform of theirs.</summary>
    public static SlotRoomController Build(Node parent, string name, Action? onClick = null, Action? onInvite = null, Action? onKick = null)
    {
        var node = parent.ClickArea(name, onClick).At(0, 0, 220, 340).Node;
        // Without a click handler showsMember is false, and Seat then leaves the button disabled
        // even when the seat is taken.
        var seat = node.Add<SlotRoomController>(made => made.showsMember = onClick != null);
        var back = node.Picture("Bgr", "Images/RoomScene/seat").Node;
        seat.avatarUI = node.Figure("Avatar", 1.7f).At(0, -32);

        // Seat and SlotNeedHide switch this plate through the parent of nameUser, so the name must
        // stay its direct child. The level and the rank icon hide along with it.
        var plate = back.Panel("TitleName", Surface.Pill, 186, 42).At(0, -134).Node;
        seat.nameUser = plate.Text("Name", pen: Pen.Body with { Size = 22 }).Fill(30, 2, 30, 2);
        seat.level_txt = plate.Badge("Level", "1", Tone.Gold, 42).Text;
        seat.level_txt.Node.Parent!.Pin(Alignment.Left, 6, 0);

        var invite = back.RoundButton("ButtonInvite", Sign.Plus, Tone.Green, onInvite, 88).At(0, 46);
        invite.Node.Text("Text", Look.Term("Room_Moiban"), width: 180).At(0, -68);
        seat.addBtn = invite.Node;

        seat.rankIcon = plate.Picture("Rank", size: 46).Pin(Alignment.Right, -8, 0);
        seat.icon_Master = node.Picture("Master", "Images/RoomScene/crown").At(0, 152).Node;
        seat.ready = node.Picture("Ready", "Images/RoomScene/ready").At(0, -88).Node;
        seat.ready.Text("Text", Look.Term("Sansang"), Pen.Small).Fill(40, 0, 16, 2);
        // A click on the bubble does the same as a click on the seat.
        seat.notifyChat = node.RoundButton("NotifyChat", Sign.Chat, Tone.Blue, onClick, 46).At(-76, 74).Hidden().Node;
        // Without a handler kickBtn stays null, which the code that switches it allows for.
        if (onKick != null)
            seat.kickBtn = node.RoundButton("Kick", Sign.Close, Tone.Red, onKick, 42).At(84, 144).Node;

        // Must come after the parts are assigned, because it switches them off through their
        // fields. The seat starts with no member and its invite button showing.
        seat.SlotNeedHide();
        return seat;
    }
}
