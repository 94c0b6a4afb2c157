public partial class ItemRankChild
{
    const float LineHeight = 54;
    const float NameAboveLimit = 12;

    /// <summary>
    /// The attribute ties this layout to TemplatePath, the key by which showYourSelf gets the
    /// template.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ItemRankChild>((line, root) =>
    {
        root.Size = new Vector2(300, LineHeight);
        // The minimum of 54 is above both preferred heights that fillData sets, 20 without a seat
        // limit and 10 with one.
        line.m_Shape = root.Add<LayoutElement>(shape => shape.MinHeight = LineHeight);
        line.m_ImgRank = root.Picture("Badge", size: 46).Pin(Alignment.Left, 34, 0);
        line.m_TxtRank = root.Text("Name", pen: Pen.Body.Left, width: 140).Pin(Alignment.Left, 140, NameAboveLimit);
        line.m_TxtMax = root.Text("Max", pen: Pen.Small.Left with { Color = Look.Lilac }, width: 140).Pin(Alignment.Left, 140, -16);
        var cup = root.Picture("Cup", "Images/Common/Icon/trophy", 26).Pin(Alignment.Right, -100, 0).Node;
        line.m_TxtCup = cup.Text("Value", pen: Pen.Small.Left, width: 70).At(50, 0);
    });
}
