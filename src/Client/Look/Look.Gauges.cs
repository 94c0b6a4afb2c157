public static partial class Look
{
    /// <summary>An item's frame, with the picture "Icon" and the label "Count" in its corner.</summary>
    public static (Image Frame, Image Icon, Label Count) Slot(this Node parent, string name, Tone tone, string? icon = null, float size = 100)
    {
        var frame = parent.Picture(name, $"Look/slot_{tone}", size);
        return (
            frame,
            frame.Node.Picture("Icon", icon).Fill(size * 0.14f),
            frame.Node.Text("Count", pen: Pen.Small.Right).Across(Alignment.Bottom, 17, 27, 7));
    }

    /// <summary>A progress bar: set <see cref="Image.Fill"/> on its "Fill", and its label "Text".</summary>
    public static (Node Node, Image Fill, Label Text) Bar(this Node parent, string name, Tone tone = Tone.Blue, float width = 0, float height = 26)
    {
        var track = parent.Group(name, width > 0 ? width : Room(parent), height).Dress(Art("Look/track")).Node;
        var fill = track.Group("Fill").Fill(3).Dress(Art($"Look/fill_{tone}"));
        fill.Mode = ImageMode.Filled;
        return (track, fill, track.Text("Text", pen: Pen.Small with { Size = 17 }).Fill(8, 0, 8, 0));
    }

    /// <summary>A balance: "Bgr/Value" beside the picture "Icon", and the button "Add" when there is a way to get more.</summary>
    public static (Node Node, Label Value) MoneyPill(this Node parent, string name, string icon, Action? onAdd = null, float width = 170)
    {
        var node = parent.Group(name, width, 44);
        var pill = node.Panel("Bgr", Surface.Pill).Fill(14, 3, 0, 3).Node;
        var value = pill.Text("Value", "0", Pen.Body with { Size = 22 }).Fill(30, 2, onAdd == null ? 12 : 36, 2);
        node.Picture("Icon", icon, 44).Pin(Alignment.Left, 20, 0);
        if (onAdd != null)
            node.RoundButton("Add", Sign.Plus, Tone.Green, onAdd, 34).Pin(Alignment.Right, -19, 0);
        return (node, value);
    }

    /// <summary>A dot with the label "Text" on its parent's upper right corner: red for news, gold for a level.</summary>
    public static (Node Node, Label Text) Badge(this Node parent, string name, string text = "!", Tone tone = Tone.Red, float size = 28)
    {
        var dot = parent.Picture(name, $"Look/knob_{tone}", size).Loose().Pin(Alignment.TopRight, -8, -8).Node;
        return (dot, dot.Text("Text", text, Pen.Small with { Size = MathF.Round(size * 0.58f) }).Fill(2, 0, 2, 1));
    }
}
