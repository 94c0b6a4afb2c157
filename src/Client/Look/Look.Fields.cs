public static partial class Look
{
    const float FieldHeight = 52;

    /// <summary>A box to type in, with the labels "Placeholder" and "Text".</summary>
    public static InputField Input(
        this Node parent, string name, Words hint = default, InputKind kind = InputKind.Text, int limit = 0, float width = 0)
    {
        var box = FieldBox(parent, name, width);
        // Has the same insets as "Text", so the hint stands where the typed words will.
        var placeholder = box.Text("Placeholder", hint, Pen.Ink.Left with { Color = Brown.WithAlpha(0.55f) }).Fill(18, 8, 18, 6);
        var text = Write(box, "Text", default, Pen.Ink.Left, 0).Fill(18, 8, 18, 6);
        return box.Add<InputField>(input =>
            (input.Label, input.Placeholder, input.Kind, input.CharacterLimit, input.Feedback) = (text, placeholder, kind, limit, Feedback.None));
    }

    /// <summary>A tick box with the caption "Text" beside it; a click on either switches it.</summary>
    public static Toggle CheckBox(this Node parent, string name, Words caption, Action<bool>? onChange = null, Pen? pen = null, float width = 0)
    {
        // The toggle sits on this transparent area, which spans box and caption; the box is only
        // the graphic that shows its state.
        var area = parent.Group(name, width > 0 ? width : Room(parent), 42).Add<Image>().Tinted(Color.Clear).Node;
        // FieldBox makes it 52 high, so it is sized again to a square. Its centre at 20, half of
        // 40, puts it flush left, and the caption's inset of 50 leaves a gap of 10.
        var box = FieldBox(area, "Box", 40).Sized(40, 40).Pin(Alignment.Left, 20, 0);
        area.Text("Text", caption, (pen ?? Pen.Body).Left).Fill(50, 0, 0, 0);
        var tick = box.Picture("Tick", Sign.Check, 40).Tinted(Good).At(3, 3);
        return Switchable(area, box.Require<Image>(), tick, onChange);
    }

    /// <summary>A list that drops down from a field. Scripts give it its options.</summary>
    public static Dropdown Dropdown(this Node parent, string name, Action<int>? onChange = null, float width = 0)
    {
        var box = FieldBox(parent, name, width);
        // The right inset of 44 keeps long captions off the arrow, whose 26 wide picture, centred
        // 26 from the edge, reaches 39 inwards.
        var caption = box.Text("Text", pen: Pen.Ink.Left).Fill(18, 8, 44, 6);
        box.Picture("Arrow", Sign.Down, 26).Pin(Alignment.Right, -26, 0);

        // Centred 112 below the box's bottom edge; half the height is 110, so a gap of 2 remains.
        // It stays hidden here, as it is the dropdown's template.
        var list = box.List("List", box.Width, 220, gap: 4).Pin(Alignment.Bottom, 0, -112).Hidden();
        var option = list.Content.Panel("Option", Surface.Card, height: 44);
        var lit = option.Node.Panel("Chosen", Surface.CardLit).Fill();
        option.Node.Text("Text", pen: Pen.Body with { Size = 22 }).Fill(10, 2, 10, 4);
        // No handler on the row itself: a choice is reported through the dropdown's Changed.
        Switchable(option.Node, option, lit, null);

        var dropdown = box.Add<Dropdown>(made => (made.Caption, made.ListTemplate) = (caption, list.Node));
        if (onChange != null)
            dropdown.Changed.Bind(onChange);
        return dropdown;
    }

    /// <summary>A knob on a track, from 0 to 1 until a script says otherwise.</summary>
    public static Slider Slider(this Node parent, string name, Action<float>? onChange = null, float width = 0)
    {
        var area = parent.Group(name, width > 0 ? width : Room(parent), 40).Add<Image>().Tinted(Color.Clear).Node;
        var track = area.Group("Track").Across(Alignment.Center, 0, 24).Dress(Art("Look/track")).Node;
        var fill = track.Group("FillArea").Fill(3).Group("Fill").Fill().Dress(Art($"Look/fill_{Tone.Orange}"));
        // Insets the knob's travel by 16 at both ends, so that the knob, 38 wide, does not hang
        // half outside the track.
        var handle = area.Group("HandleArea").Fill(16, 0, 16, 0).Group("Handle").Fill();
        var knob = handle.Picture("Knob", $"Look/knob_{Tone.Gold}", 38);
        var slider = area.Add<Slider>(made => (made.Fill, made.Handle, made.Target) = (fill.Node, handle, knob));
        if (onChange != null)
            slider.Changed.Bind(onChange);
        return slider;
    }

    /// <summary>
    /// The box that text fields, tick boxes and dropdowns share. A width of 0 or less means the
    /// room that the parent has.
    /// </summary>
    static Node FieldBox(Node parent, string name, float width) =>
        parent.Group(name, width > 0 ? width : Room(parent), FieldHeight).Dress(Art("Look/field")).Node;

    /// <summary>
    /// Makes a node a toggle: face is the graphic that reacts to the mouse, mark the one that shows
    /// only while it is on. Without onChange nothing is bound, and the toggle still switches.
    /// </summary>
    static Toggle Switchable(Node node, Graphic face, Graphic mark, Action<bool>? onChange)
    {
        var toggle = node.Add<Toggle>(made => (made.Target, made.Mark) = (face, mark));
        if (onChange != null)
            toggle.Changed.Bind(onChange);
        return toggle;
    }
}
