public partial class PopupLuckyBox
{
    const string GoldIcon = "Images/Common/Icon/gold";
    const string GemIcon = "Images/Common/Icon/gem";
    /// <summary>
    /// The wells are 460 wide, so centres at -245 and 245 leave a gap of 30 between them.
    /// </summary>
    const float Side = 245;

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupLuckyBox>(1000, 550, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Ruong_Tieude"));
        box.CloseButton(popup.BackClick, "Button_Close");

        var gold = Chest(box, "Gold", -Side, "Ruong_Vang", "chest_shut", out popup.rewardGoldBox, out popup.timeFreeGold);
        // Only the gold chest has a daily count; the gem chest depends on its timer alone.
        var free = gold.Row("FreeCount", 6).At(0, 28);
        free.Word("Label", Look.Term("Ruong_Luotmienphi"), Pen.Small with { Color = Look.Lilac });
        popup.numbFree = free.Word("Value", "0", Pen.Small with { Color = Look.Good });
        // The ids given to SpinClick are 0 and 1 for one and ten gold chests, 2 and 3 for one and
        // ten gem chests.
        popup.price_1_Gold = Open(gold, "Spin_1_Gold", -1, "Ruong_Mo1", Tone.Green, GoldIcon, () => popup.SpinClick(0));
        popup.price_10_Gold = Open(gold, "Spin_10_Gold", 1, "Ruong_Mo10", Tone.Orange, GoldIcon, () => popup.SpinClick(1));

        var gem = Chest(box, "Gem", Side, "Ruong_KimCuong", "chest_open", out popup.rewardGemBox, out popup.timeFreeGem);
        popup.price_1_Gem = Open(gem, "Spin_1_Gem", -1, "Ruong_Mo1", Tone.Green, GemIcon, () => popup.SpinClick(2));
        popup.price_10_Gem = Open(gem, "Spin_10_Gem", 1, "Ruong_Mo10", Tone.Blue, GemIcon, () => popup.SpinClick(3));
    });

    static Node Chest(Node box, string name, float x, string title, string picture, out Node rewards, out Node countdown)
    {
        var well = box.Panel(name, Surface.Well, 460, 450).At(x, -20).Node;
        well.Text("Name", Look.Term(title), Pen.Title with { Color = Look.Gold }, 420).At(0, 196);
        well.Rays("Rays", 200).At(0, 112);
        well.Picture("Chest", "Images/Reward/" + picture, 130).At(0, 112);

        // Stays hidden until ShowTime activates it. ShowTime writes to the second label it finds,
        // so "Time" has to come after "Label" and no other label may be put before it.
        countdown = well.Panel("TimeFree", Surface.Pill, 300, 40).At(0, -10).Hidden().Node;
        countdown.Text("Label", Look.Term("Ruong_Mienphisau"), Pen.Small.Left with { Color = Look.Lilac }, 150).Pin(Alignment.Left, 90, 0);
        countdown.Text("Time", "", Pen.Body.Left with { Color = Look.Good }, 110).Pin(Alignment.Left, 230, 0);

        // The grid is laid out for cells of 100, the size that ShowRewards asks for, and then
        // shrunk: 1040 by 210 at 0.42 is about 437 by 88, which fits the well's width of 460.
        rewards = well.Group("Rewards", 1040, 210).AsGrid(new Vector2(100), 12, Alignment.Center);
        rewards.LocalScale = new Vector2(0.42f);
        rewards.At(0, -82);
        return well;
    }

    /// <summary>
    /// A side of -1 or 1 puts the button 110 left or right of the centre; at a width of 200 the two
    /// stay 20 apart. The returned label is empty until SetStatus writes a price.
    /// </summary>
    static Label Open(Node well, string name, int side, string caption, Tone tone, string icon, Action open)
    {
        var x = side * 110;
        well.Text(name + "_Caption", Look.Term(caption), Pen.Small with { Color = Look.Lilac }, 200).At(x, -148);
        return well.Button(name, "", tone, open).WithIcon(icon, 30).Sized(200, 62).At(x, -190).Label;
    }
}
