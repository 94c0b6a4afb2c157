public sealed partial class BuyItemScript
{
    /// <summary>Lays the chooser out over its group: the item on the left, its words on the right, the units and total below.</summary>
    public static BuyItemScript Build(Node group) => group.Add<BuyItemScript>(chooser =>
    {
        var well = group.Panel("Well", Surface.Well).Fill(0, 0, 0, 120).Node;
        chooser.m_ItemGift = ItemGift.Build(well, "Icon", 120);
        chooser.m_ItemGift.Node.Pin(Alignment.Left, 84, 0);
        chooser.m_TxtName = well.Text("Name", pen: Pen.Heading.Left).Pin(Alignment.TopLeft, 370, -30).Sized(440, 34);
        chooser.m_TxtDetal = well.Paragraph("Detail", pen: Pen.Small.Left with { Alignment = Alignment.TopLeft }).Pin(Alignment.TopLeft, 370, -112).Sized(440, 116);
        chooser.m_TxtNumInStock = well.Text("Stock", pen: Pen.Hint.Left).Pin(Alignment.BottomLeft, 370, 22).Sized(440, 26);

        var units = group.Row("Units", gap: 14).Pin(Alignment.BottomLeft, 150, 50);
        chooser.m_ImgLess = Stepper(units, "Less", Sign.Minus, () => chooser.PointerDown(Less));
        chooser.m_TxtNumber = units.Panel("Number", Surface.Pill, 110, 48).Node.Text("Value", "1", Pen.Body).Fill(6, 2, 6, 2);
        chooser.m_ImgMore = Stepper(units, "More", Sign.Plus, () => chooser.PointerDown(More));

        var total = group.Panel("Total", Surface.Pill, 220, 48).Pin(Alignment.BottomRight, -130, 50).Node;
        chooser.m_ImgPriceTotal = total.Picture("Icon", "Images/Common/Icon/gold", 40).Pin(Alignment.Left, 22, 0);
        chooser.m_TxtPriceTotal = total.Text("Value", "0", Pen.Body).Fill(46, 2, 12, 2);
    });

    // A step button answers the press itself; the chooser tells a tap from a hold.
    static Image Stepper(Node row, string name, Sign sign, Action pressed)
    {
        var button = row.RoundButton(name, sign, Tone.Orange, size: 52);
        button.Node.Add<PointerRelay>().Pressed.Bind(pressed);
        return button.Image;
    }
}
