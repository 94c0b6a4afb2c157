public partial class ItemFriendInvite
{
    /// <summary>
    /// Both looks of the row are built at once, one over the other, and InitItem leaves only one of
    /// them active.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.RowCard<ItemFriendInvite>(610, Height, (row, card) =>
    {
        // The card and the round button below share ItemClick, so either one uncovers the row's
        // action.
        card.Require<Image>().Clickable(row.ItemClick, bounces: false);
        (row.style_1, row.nameFriend_1, row.status_1) = Style(card, "Style_1", Surface.Card);
        (row.style_2, row.nameFriend_2, row.status_2) = Style(card, "Style_2", Surface.CardLit);
        row.level = card.Picture("Level", size: 78).Pin(Alignment.Left, 60, 2);
        card.RoundButton("More", Sign.Forward, Tone.Violet, row.ItemClick, 48).Pin(Alignment.Right, -56, 2);

        // Both actions share this panel: showItem and hideItem switch the panel as a whole, while
        // InitItem decides which single button is active inside it.
        row.buttonPanel = card.Group("Buttons").Pin(Alignment.Right, -112, 2);
        row.inviteBtn = row.buttonPanel.Button("Invite", Look.Term("Room_Moi"), Tone.Green, row.InviteOnClick).WithIcon(Sign.Send).Node;
        row.addBtn = row.buttonPanel.Button("Add", Look.Term("Room_Ketban"), Tone.Blue, row.AddFriendClick).WithIcon(Sign.Plus).Node;
    });

    /// <summary>
    /// Each look has its own labels, so a text must be written to those of the look that is active.
    /// </summary>
    static (Node Style, Label Name, Label Status) Style(Node card, string name, Surface surface)
    {
        var style = card.Panel(name, surface).Fill().Node;
        return (
            style,
            style.Text("Name", pen: Pen.Body.Left with { Size = 28 }).Fill(114, 18, 216, 60),
            style.Text("Status", pen: Pen.Hint.Left).Fill(114, 62, 216, 26));
    }
}
