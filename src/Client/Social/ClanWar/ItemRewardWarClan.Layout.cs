public partial class ItemRewardWarClan
{
    public static Node Layout() => Look.RowCard<ItemRewardWarClan>(800, 110, (row, card) =>
    {
        var about = card.Group("About", 200, 100).Pin(Alignment.Left, 110, 0);
        row.descr = about.Text("Descr", pen: Pen.Body.Left, width: 190).Pin(Alignment.Top, 0, -24);
        row.status = about.Text("Status", pen: Pen.Hint.Left, width: 190).Pin(Alignment.Top, 0, -56);
        about.Button("Receivers", Look.Term("Clan_Danhan"), Tone.Blue, row.InfoGift).Sized(150, 34).WithIcon("Look/sign_User", 22)
            .Pin(Alignment.BottomLeft, 75, 16);
        // Starts at the wide size; Init narrows it when the give button is shown.
        row.layoutReward = card.Group("Rewards", WideStrip.X, WideStrip.Y).Pin(Alignment.Left, 230, 0).AsRow(10, Alignment.Left);
        // With the pivot at the left edge, going from 560 to 410 wide leaves the rewards where
        // they start and frees 150 on the right, enough for the button's 130.
        row.layoutReward.Pivot = new Vector2(0, 0.5f);
        // Hidden until Init finds a bonus that can be given.
        row.give_btn = card.Button("Give", Look.Term("Clan_Tang"), Tone.Green, row.GiveClick).Sized(130, 58).WithIcon(Sign.Heart)
            .Pin(Alignment.Right, -80, 0).Node.Hidden();
    });
}
