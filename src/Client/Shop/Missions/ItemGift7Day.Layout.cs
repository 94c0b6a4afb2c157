public partial class ItemGift7Day
{
    public static Node Layout() => Look.Unit<ItemGift7Day>((row, root) =>
    {
        // Takes its size from ItemMissionControl, so both kinds of row are equally large.
        root.Size = new Vector2(ItemMissionControl.Width, ItemMissionControl.Height);
        root.Panel("Card", Surface.Card).Fill();
        root.Picture("Icon", "Images/HomeScene/icon_gift", 84).Pin(Alignment.Left, 62, 0);
        row.desr = root.Text("Desc", pen: Pen.Body.Left, width: 330).Pin(Alignment.Left, 295, 0);
        // Empty until InitData fills it with the day's rewards at 70 by 70, which fit the group's
        // height of 76.
        row.giftReview = root.Group("Rewards", 250, 76).Pin(Alignment.Left, 625, 0).AsRow(8, Alignment.Left);
        row.btnInvite = root.Button("Receive", Look.Term("Nhan"), Tone.Green, row.ReceiveClick).Sized(150, 56).Pin(Alignment.Right, -96, 0);
    });
}
