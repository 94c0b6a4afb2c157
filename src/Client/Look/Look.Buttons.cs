public static partial class Look
{
    const string TabOn = "Images/Common/Tab/tab_1_on";
    const string TabOff = "Images/Common/Tab/tab_1_off";

    extension(Button button)
    {
        /// <summary>The caption, which is a direct child of the button.</summary>
        public Label Label => button.Node.GetInChildren<Label>(includeHidden: true)!;

        public Image Image => button.Node.Require<Image>();
    }

    /// <summary>A button with a lip, whose caption "Text" a script fills in.</summary>
    public static Button Button(this Node parent, string name, Tone tone, Action? onClick = null) => parent.Button(name, "", tone, onClick);

    /// <summary>A button with a lip and the caption "Text", 190 × 62 until it is resized.</summary>
    public static Button Button(this Node parent, string name, Words caption, Tone tone, Action? onClick = null)
    {
        var face = parent.Group(name, 190, 62).Dress(Art(tone));
        face.Node.Text("Text", caption).Fill(12, 2, 12, 9);
        return face.Clickable(onClick);
    }

    /// <summary>Puts a picture "Icon" before a button's caption.</summary>
    public static Button WithIcon(this Button button, string path, float size = 34)
    {
        button.Node.Picture("Icon", path, size).Pin(Alignment.Left, 14 + size / 2, 4);
        button.Label.Fill(16 + size, 2, 12, 9);
        return button;
    }

    public static Button WithIcon(this Button button, Sign sign) => button.WithIcon($"Look/sign_{sign}", 30);

    /// <summary>A round button with the sign "Icon".</summary>
    public static Button RoundButton(this Node parent, string name, Sign sign, Tone tone, Action? onClick = null, float size = 56)
    {
        var face = parent.Picture(name, $"Look/knob_{tone}", size);
        face.Node.Picture("Icon", sign, size * 0.64f).At(0, size * 0.03f);
        return face.Clickable(onClick);
    }

    /// <summary>A picture that is itself a button, with the caption "Text" across its foot.</summary>
    public static Button PictureButton(this Node parent, string name, string path, Words caption, Action? onClick = null, float size = 76)
    {
        var face = parent.Picture(name, path, size);
        face.Node.Text("Text", caption, Pen.Small with { Size = 17 }, size + 24).Pin(Alignment.Bottom, 0, -2);
        return face.Clickable(onClick);
    }

    /// <summary>Lets a button be switched off without looking different, where its picture already tells its state.</summary>
    public static Button LooksSameWhenOff(this Button button)
    {
        button.Colors = button.Colors with { Disabled = Color.White };
        return button;
    }

    /// <summary>
    /// Shows a lipped button in its own colour when it can act, or grey when it cannot; a press on a grey button answers with
    /// <paramref name="why"/> where there is one, instead of nothing.
    /// </summary>
    public static Button ShowReady(this Button button, bool ready, Func<string>? why = null)
    {
        var state = button.Node.Get<Unready>();
        if (state?.Face == null)
        {
            state = Answering(button, why);
            state.Face = button.Image.Sprite;
            button.LooksSameWhenOff();
        }

        state.Why = why;
        button.Interactable = ready;
        button.Image.Sprite = ready ? state.Face : Art(Tone.Grey);
        return button;
    }

    /// <summary>Shows a lipped button grey, as one that cannot act, with a press answered by a fixed text.</summary>
    public static Button ShowReady(this Button button, bool ready, string why) => button.ShowReady(ready, () => why);

    /// <summary>
    /// Lets a button that is switched off, and dimmed for it, answer a press with why, where its picture is not a lipped face
    /// to turn grey.
    /// </summary>
    public static Button SaysWhyWhenOff(this Button button, Func<string> why)
    {
        Answering(button, why);
        return button;
    }

    static Unready Answering(Button button, Func<string>? why)
    {
        var state = button.Node.Get<Unready>() ?? button.Node.Add<Unready>();
        state.Why = why;
        return state;
    }

    /// <summary>Makes any graphic a button that swells, sinks and clicks. Rows and cards, being wide, should not bounce.</summary>
    public static Button Clickable(this Graphic graphic, Action? onClick = null, bool bounces = true)
    {
        graphic.TakesInput = true;
        var button = graphic.Node.Add<Button>();
        graphic.Node.Add<VxButton>();
        if (bounces)
            graphic.Node.Add<Bounce>();
        if (onClick != null)
            button.Clicked.Bind(onClick);
        return button;
    }

    /// <summary>An invisible button that fills its parent.</summary>
    public static Button ClickArea(this Node parent, string name, Action? onClick = null) =>
        parent.Group(name).Fill().Add<Image>().Tinted(Color.Clear).Clickable(onClick, bounces: false);

    /// <summary>A tab with the caption "Text", to stand in a row on the edge of a well.</summary>
    public static Button Tab(this Node parent, string name, Words caption, Action? onClick = null, bool chosen = false, float width = 160)
    {
        var face = parent.Group(name, width, 52).Dress(Art(chosen ? TabOn : TabOff));
        face.Node.Text("Text", caption, Pen.Body with { Size = 22 }).Fill(10, 6, 10, 4);
        return face.Clickable(onClick, bounces: false);
    }

    /// <summary>A tab that a <see cref="TagsScript"/> lights, and that reports its id.</summary>
    public static TagsScript TagTab(this Node parent, string name, int id, Words caption = default, float width = 160)
    {
        var tab = parent.Tab(name, caption, width: width);
        var lit = tab.Node.Group("On").Fill().Dress(Art(TabOn)).Hidden().Node;
        lit.MoveToBack();
        var tag = tab.Node.Add<TagsScript>(made => (made.m_Id, made.m_GoOn, made.m_TextUI) = (id, lit, tab.Label));
        tab.Clicked.Bind(tag.onClick);
        return tag;
    }

    /// <summary>Shows a tab as chosen or not.</summary>
    public static void ShowChosen(this Button tab, bool chosen) => tab.Image.Sprite = Art(chosen ? TabOn : TabOff);
}
