public partial class ItemMemberClan
{
    public static Node Layout() => Look.RowCard<ItemMemberClan>(600, 84, (row, card) =>
    {
        // The card's own image is both the touch target and the background that InitItem exchanges
        // for the player's row.
        row.bgrItem = card.Require<Image>();
        row.bgrItem.Clickable(row.ItemClick, bounces: false);
        var frame = card.Picture("Avatar", "Images/HomeScene/portrait", 68).Pin(Alignment.Left, 46, 0).Node;
        row.avatar = frame.Picture("Picture", size: 52);
        // At 56 the mark reaches just past the 52 picture. InitItem switches it by the online
        // state.
        row.hideAvatar = frame.Picture("Offline", "Images/ClanScene/mark_offline", 56).Node;
        row.rank = frame.Picture("Rank", size: 32).Pin(Alignment.TopLeft, 2, -2);
        // In the 84 high card the name spans 8 to 44 and the status 46 to 76. Both end at 300,
        // short of the role pill, which begins at 325.
        row.nameMember = card.Text("Name", pen: Pen.Body.Left).Fill(92, 8, 300, 40);
        row.sttOnline = card.Text("Status", pen: Pen.Hint.Left).Fill(92, 46, 300, 8);
        var role = card.Panel("Role", Surface.Pill, 150, 40).Pin(Alignment.Right, -200, 0).Node;
        role.Picture("Crown", "Images/ClanScene/mark_role", 30).Pin(Alignment.Left, 22, 0);
        row.position = role.Text("Position", pen: Pen.Small, width: 110).Pin(Alignment.Left, 92, 0);
        var muster = card.Picture("Muster", "Images/ClanScene/mark_muster", 40).Pin(Alignment.Right, -66, 0).Node;
        row.diemdanh = muster.Text("Value", pen: Pen.Small.Left, width: 50).Pin(Alignment.Left, 48, 0);
    });
}
