namespace Zelk.Engine;

/// <summary>Shows text. Its preferred size is right as soon as the text is set.</summary>
public sealed partial class Label : Graphic
{
    readonly TextLayout layout = new();
    bool lettersKnown;
    float? naturalWidth;
    (float Width, float Height)? wrapped;
    Vector2? laidOutIn;
    bool overflows;

    public Label() => TakesInput = false;

    /// <summary>Null is taken for the empty text.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    public Font Font { get; set => Restyle(ref field, value); } = Font.Default;

    public float FontSize { get; set => Restyle(ref field, value); } = 24;

    public bool Bold { get; set => Restyle(ref field, value); }

    public bool Italic { get; set => Restyle(ref field, value); }

    /// <summary>Tags are obeyed; see <see cref="RichText"/>.</summary>
    public bool Rich { get; set => Restyle(ref field, value); } = true;

    public Alignment Alignment { get; set => Restyle(ref field, value); } = Alignment.Center;

    /// <summary>Lines break at the box's width; otherwise only where the text says.</summary>
    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>Lines below the box are left out.</summary>
    public bool Truncates { get; set => Restyle(ref field, value); }

    public float LineSpacing { get; set => Restyle(ref field, value); } = 1;

    /// <summary>The text shrinks from <see cref="FontSize"/> down to <see cref="MinSize"/> until it fits its box.</summary>
    public bool BestFit { get; set => Restyle(ref field, value); }

    public float MinSize { get; set => Restyle(ref field, value); } = 10;

    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    /// <summary>The width of the longest line when nothing wraps or shrinks.</summary>
    public float PreferredWidth => naturalWidth ??= Broken(float.PositiveInfinity, FontSize).Width;

    /// <summary>The height that the text needs at the node's width when it does not shrink.</summary>
    public float PreferredHeight
    {
        get
        {
            if (wrapped?.Width != WrapWidth)
                wrapped = (WrapWidth, Broken(WrapWidth, FontSize).Height);
            return wrapped.Value.Height;
        }
    }

    /// <summary>The text leaves its box or is cut, even after shrinking. A field's text scrolls, so it never does.</summary>
    public bool Overflows
    {
        get
        {
            LayOut();
            return overflows && Cursor == null && layout.Letters.Count > 0;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            LayOut();
            return field;
        }
        private set;
    }

    public int LineCount => LayOut().Lines.Count;

    /// <summary>How many times the text was broken into lines.</summary>
    internal int Measurements { get; private set; }

    float WrapWidth => Wraps && Node.Size.X > 0 ? Node.Size.X : float.PositiveInfinity;

    /// <summary>Has the letters looked up and laid out anew.</summary>
    public void Refresh()
    {
        (lettersKnown, naturalWidth, wrapped, laidOutIn) = (false, null, null, null);
        Invalidate();
    }

    protected internal override Demand Measure(Axis axis) =>
        new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight, 0);

    void Restyle<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            Refresh();
    }

    TextLayout Broken(float width, float size)
    {
        if (!lettersKnown)
            layout.SetText(Text, Font, Rich, new(Bold, Italic));

        (lettersKnown, laidOutIn) = (true, null);
        Measurements++;
        layout.Break(width, FontSize, LineSpacing, FontSize > 0 ? size / FontSize : 1);
        return layout;
    }

    TextLayout LayOut()
    {
        var box = Node.Size;
        if (laidOutIn == box)
            return layout;

        var size = FontSize;
        Broken(WrapWidth, size);
        while (BestFit && size > MinSize && (layout.SplitsWord || !layout.FitsIn(box)))
        {
            size = Math.Max(MinSize, size - 1);
            Broken(WrapWidth, size);
        }

        overflows = !layout.FitsIn(box);
        if (Truncates)
            layout.Truncate(box.Y);

        (ShownSize, laidOutIn, runsKnown) = (size, box, false);
        return layout;
    }
}
