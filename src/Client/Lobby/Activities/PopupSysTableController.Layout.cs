public partial class PopupSysTableController
{
    /// <summary>Going round, each beats the next: lightning, water, fire, wood, earth.</summary>
    static readonly int[] Round = [1, 3, 4, 2, 5];

    /// <summary>
    /// The index is the element's code. Round holds only 1 to 5, so the name at 0 is not drawn but
    /// keeps the others at their own codes.
    /// </summary>
    static readonly string[] Names = ["Thuong", "Set", "Cay", "Nuoc", "Lua", "Dat"];

    const float Radius = 130;

    /// <summary>Arrows stand a little outside the ring, clear of the names.</summary>
    const float ArrowReach = 1.2f;

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupSysTableController>(560, 530, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Act_Tuongkhac"));
        box.CloseButton(popup.CloseClick);
        var chart = box.Group("Chart", 400, 340).At(0, 24);
        foreach (var (element, index) in Round.Select((element, index) => (element, index)))
        {
            // Place wraps round, so the last element's arrow leads back to the first.
            var (place, next) = (Place(index), Place(index + 1));
            // The midpoint between two neighbours lies inside the ring, and the factor pushes it
            // outwards from the chart's centre.
            var middle = (place + next) / 2 * ArrowReach;
            var arrow = chart.Picture($"Arrow{index}", "Look/sign_Forward", 46).At(middle.X, middle.Y).Tinted(Look.Gold);
            // Atan2 gives radians, which are turned into degrees here. An angle of zero means
            // pointing right, so the picture has to face right when unrotated.
            arrow.Node.Rotation = MathF.Atan2(next.Y - place.Y, next.X - place.X) * 180 / MathF.PI;
            var node = chart.Group($"Element{element}", 110, 110).At(place.X, place.Y);
            node.Picture("Icon", size: 76).At(0, 12).Sprite = Util.createIconElement(element);
            node.Text("Name", Look.Term(Names[element]), Pen.Small, 110).At(0, -44);
        }

        box.Paragraph("Note", Look.Term("Act_Tuongkhac_Ghichu"), Pen.Small, 480).Pin(Alignment.Bottom, 0, 62);
    });

    static Vector2 Place(int index)
    {
        // Index 0 is at the top, and each step goes 72 degrees clockwise. With radius 130 and the
        // shift of 10 downwards, index 0 lands at (0, 120) and index 1, at 18 degrees, near (124,
        // 30).
        var angle = MathF.PI / 2 - 2 * MathF.PI * (index % Round.Length) / Round.Length;
        return new Vector2(Radius * MathF.Cos(angle), Radius * MathF.Sin(angle) - 10);
    }
}
