public static partial class Look
{
    // Vietnamese stacks its marks, so a line needs more room than its size.
    const float LineHeight = 1.4f;
    const float SmallestShare = 0.5f;
    const float SmallestFont = 12;
    const float OutlineShare = 0.1f;

    public static Words Term(string key) => new(key, IsTerm: true);

    /// <summary>A label, one line high until it is resized. Its text shrinks to fit, since translations differ in width.</summary>
    public static Label Text(this Node parent, string name, Words words = default, Pen? pen = null, float width = 0)
    {
        var label = Write(parent, name, words, pen ?? Pen.Body, width);
        (label.BestFit, label.MinSize) = (true, MathF.Round(label.FontSize * SmallestShare));
        return label;
    }

    /// <summary>A label that wraps, and grows as high as its text.</summary>
    public static Label Paragraph(this Node parent, string name, Words words = default, Pen? pen = null, float width = 0)
    {
        var label = Write(parent, name, words, pen ?? Pen.Body, width);
        label.Node.Hugging(width: false);
        return label;
    }

    /// <summary>A label that wraps inside the rectangle that it is given, and neither shrinks nor grows.</summary>
    public static Label Passage(this Node parent, string name, Words words = default, Pen? pen = null, float width = 0) =>
        Write(parent, name, words, pen ?? Pen.Body, width);

    /// <summary>A label of one line that is as wide as its text, for a row.</summary>
    public static Label Word(this Node parent, string name, Words words = default, Pen? pen = null)
    {
        var label = Write(parent, name, words, pen ?? Pen.Body, 0);
        label.Wraps = false;
        label.Node.Hugging(height: false);
        return label;
    }

    /// <summary>Makes a wrapped text smaller until it is no higher than <paramref name="height"/>, or can barely be read.</summary>
    public static void Squeeze(this Label label, float height)
    {
        while (label.PreferredHeight > height && label.FontSize > SmallestFont)
            label.FontSize--;
    }

    /// <summary>
    /// Shows a player's name on the one line that its label has: smaller, down to the label's least size, and then cut short.
    /// </summary>
    public static void ShowName(this Label label, string name)
    {
        const string Cut = "...";
        label.Wraps = false;
        label.Text = RichText.Escape(name);
        for (var kept = name.Length - 1; kept > 0 && label.Overflows; kept--)
            label.Text = RichText.Escape(name[..kept].TrimEnd()) + Cut;
    }

    static Label Write(Node parent, string name, Words words, Pen pen, float width)
    {
        var node = parent.Group(name, width > 0 ? width : Room(parent), MathF.Ceiling(pen.Size * LineHeight));
        var label = node.Add<Label>(text => (text.FontSize, text.Color, text.Alignment) = (pen.Size, pen.Color, pen.Alignment));
        label.Text = words.IsTerm ? Terms.Get(words.Text!) : words.Text;
        if (words.IsTerm)
            node.Add<Localize>(localize => localize.mTerm = words.Text!);
        if (pen.Outlined)
            node.Add<Outline>(outline => (outline.Color, outline.Distance) = (Outline, new Vector2(1, -1) * pen.Size * OutlineShare));
        return label;
    }
}
