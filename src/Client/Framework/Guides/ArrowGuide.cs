/// <summary>A guide's four pointers and its help bubble. It covers the canvas, so places are from the canvas's lower left corner.</summary>
public sealed partial class ArrowGuide : Component
{
    public const string dirDown = "down";
    public const string dirLeft = "left";
    public const string dirRight = "right";
    public const string dirUp = "up";

    const string TemplatePath = "Prefabs/Guide/ArrowGuide";

    /// <summary>The room that a pointer needs.</summary>
    public static readonly Vector2 size = new(40, 36);

    public Node arrowDown = null!;
    public Node arrowLeft = null!;
    public Node arrowRight = null!;
    public Node arrowUp = null!;
    public Node help = null!;
    public Label tip = null!;

    /// <summary>Makes an arrow with nothing showing, as a child of the copy that it is about.</summary>
    public static ArrowGuide Create(Node parent)
    {
        var canvas = parent.GetInParents<Canvas>()!.Root.Node;
        var arrow = Templates.Require(TemplatePath).Instantiate<ArrowGuide>(canvas);
        arrow.Node.Size = canvas.Size;
        arrow.Node.SetParent(parent, keepWorld: true);

        // The pointer and its words stand beyond the copy's edges, where a card that clips its art would hide them: the
        // arrow is drawn on its own, above the overlay, and lets presses through to the copy and the dim.
        var (own, under) = (arrow.Node.Add<Canvas>(), parent.GetInParents<Canvas>()!);
        (own.SortsItself, own.TakesInput, own.Layer, own.Order) = (true, false, under.Layer, under.Order + 1);
        return arrow;
    }

    public void setArrow(string dir, Vector2 anchorPosition)
    {
        if (Pointer(dir) is { } pointer)
            (pointer.AnchoredPosition, pointer.Active) = (anchorPosition, true);
    }

    public bool checkDirOnline(string dir) => Pointer(dir)?.Active ?? false;

    public ArrowGuide WithoutDown()
    {
        Util.hide(arrowDown);
        return this;
    }

    /// <summary>Shows the bubble at a place, or as near as leaves it on the screen and clear of the copy.</summary>
    public void showHelp(Vector2 pos, string text)
    {
        (help.Active, tip.Text) = (true, text);
        Layouts.Force(help);
        PutHelp(pos);

        var copy = Node.Parent!;
        var clearance = (help.Size + copy.Size) / 2 + new Vector2(PointerReach);
        var centre = Node.ToLocal(copy.WorldRect.Center) + Node.Size / 2;
        var distance = Vector2.Abs(help.AnchoredPosition - centre);
        if (distance.X < clearance.X && distance.Y < clearance.Y)
            PutHelp(pos with { Y = centre.Y + (centre.Y < Node.Height / 2 ? clearance.Y : -clearance.Y) });
    }

    /// <summary>
    /// Shows the bubble next to the copy that the arrow is about, centred on it: under it, or over it where the screen ends
    /// first, and a pointer's reach further on the side where a pointer stands. Places fixed on the screen miss the copy
    /// in windows of another shape.
    /// </summary>
    public void showHelpBeside(string text)
    {
        (help.Active, tip.Text) = (true, text);
        Layouts.Force(help);
        var copy = Node.Parent!;
        var rect = copy.WorldRect;
        var (centre, low, high) = (Local(rect.Center), Local(new Vector2(rect.Center.X, rect.Bottom)), Local(new Vector2(rect.Center.X, rect.Top)));
        var pointers = copy.Children.Select(child => child.Get<ArrowGuide>()).OfType<ArrowGuide>().ToList();
        var below = low.Y - help.Height / 2 - Look.Gap - (pointers.Any(arrow => arrow.arrowUp.Active) ? PointerReach : 0);
        var above = high.Y + help.Height / 2 + Look.Gap + (pointers.Any(arrow => arrow.arrowDown.Active) ? PointerReach : 0);
        var fitsBelow = below - help.Height / 2 >= Look.Gap;
        PutHelp(new Vector2(centre.X, fitsBelow ? below : above));
    }

    Vector2 Local(Vector2 world) => Node.ToLocal(world) + Node.Size / 2;

    void PutHelp(Vector2 place)
    {
        var margin = help.Size / 2 + new Vector2(Look.Gap);
        help.AnchoredPosition = Vector2.Clamp(place, margin, Node.Size - margin);
    }

    Node? Pointer(string dir) => dir switch
    {
        dirDown => arrowDown,
        dirLeft => arrowLeft,
        dirRight => arrowRight,
        dirUp => arrowUp,
        _ => null,
    };
}
