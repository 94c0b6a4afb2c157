/// <summary>How a label is written. Take one of the named pens, and vary it with <c>with</c> where a layout must.</summary>
public readonly record struct Pen(float Size, Color Color, bool Outlined = true, Alignment Alignment = Alignment.Center)
{
    public static readonly Pen Banner = new(48, Look.Gold);
    public static readonly Pen Title = new(32, Look.Gold);
    public static readonly Pen Heading = new(24, Look.Gold);
    public static readonly Pen Body = new(24, Color.White);
    public static readonly Pen Small = new(19, Color.White);
    public static readonly Pen Hint = new(19, Look.Lilac, Outlined: false);

    /// <summary>For parchment, bubbles and fields.</summary>
    public static readonly Pen Ink = new(22, Look.Brown, Outlined: false);

    public Pen Left => this with { Alignment = Alignment.Left };

    public Pen Right => this with { Alignment = Alignment.Right };
}
