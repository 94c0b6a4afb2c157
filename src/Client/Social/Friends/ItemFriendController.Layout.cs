public partial class ItemFriendController
{
    /// <summary>
    /// Builds the row and fills the fields that InitItem later writes to, so a field left
    /// unassigned here would fail on the first binding.
    /// </summary>
    public static Node Layout() => Look.RowCard<ItemFriendController>(480, 100, (row, card) =>
    {
        row.typeBgr = card.Require<Image>();
        row.typeBgr.Clickable(row.ItemClick, bounces: false);
        var frame = card.Picture("Avatar", "Images/HomeScene/portrait", 80).Pin(Alignment.Left, 54, 0).Node;
        row.iconAvatar = frame.Picture("Picture", size: 62);
        // A grey dot on the corner of the portrait; InitItem shows it while the player is not
        // online.
        row.icon_Offline = frame.Picture("Offline", "Look/knob_grey", 22).Pin(Alignment.BottomRight, -6, 6).Node;
        row.iconRank = frame.Picture("Rank", size: 36).Pin(Alignment.TopLeft, 4, -4);
        row.name_txt = card.Text("Name", pen: Pen.Body.Left).Fill(106, 14, 140, 46);
        row.time_txt = card.Text("Status", pen: Pen.Hint.Left).Fill(106, 58, 140, 14);

        // The four buttons share one row, and InitItem hides those without a handler. A request
        // shows Ok and No, a friend in the lobby just No, and a search result Add.
        var buttons = card.Row("Buttons", 8).Pin(Alignment.Right, -74, 0);
        row.okBtn = buttons.RoundButton("Ok", Sign.Check, Tone.Green, row.OkOnClick, 52).Node;
        row.noBtn = buttons.RoundButton("No", Sign.Close, Tone.Red, row.CancleOnClick, 52).Node;
        row.addBtn = buttons.RoundButton("Add", Sign.Plus, Tone.Blue, row.AddOnClick, 52).Node;
        row.inviteBattle = buttons.RoundButton("Invite", Sign.Send, Tone.Green, row.InviteBattleOnClick, 52).Node;
    });
}
