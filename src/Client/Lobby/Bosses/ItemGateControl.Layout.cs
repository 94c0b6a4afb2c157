public sealed partial class ItemGateControl
{
    public Node lockMark = null!;

    public static Node Layout() => Look.RowCard<ItemGateControl>(360, 62, (row, card) =>
    {
        row.bgr = card.Require<Image>();
        // The whole row takes the click, and ItemOnClick decides whether the gate may be chosen.
        row.bgr.Clickable(row.ItemOnClick, bounces: false);
        row.name = card.Text("Name", "", Pen.Body.Left, 200).Pin(Alignment.Left, 120, 0);
        var stars = card.Row("Stars", 2).Pin(Alignment.Right, -64, 0);
        // Stars are added from left to right, the order on which InitItem relies when it lights
        // the first ones.
        foreach (var index in Enumerable.Range(0, 3))
            row.listStar.Add(stars.Picture($"Star{index}", Sign.Star, 30));

        row.lockMark = card.Picture("Lock", Sign.Lock, 30).Loose().Pin(Alignment.Right, -36, 0).Node.Hidden();
    });
}
