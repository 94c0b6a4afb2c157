/// <summary>The base of a guide's overlay: places copies of controls, and pointers at them, in the canvas's coordinates.</summary>
public class BaseGuide : Component
{
    public const string TOP = "top";
    public const string BOTTOM = "bottom";
    public const string RIGHT = "right";
    public const string LEFT = "left";

    // A side is taken when this share of the canvas lies beyond it.
    const float FreeShare = 0.7f;

    public delegate void CloneListener(object? data);

    Canvas Canvas => Node.GetInParents<Canvas>()!;

    public void normalizeUIAnchor(Node rect) => UIAdjust.AnchorAtOrigin(rect);

    public void placeUIClone(Node clone, Vector2 worldPoint)
    {
        normalizeUIAnchor(clone);
        clone.AnchoredPosition = UIAdjust.PixelAdjustPoint(clone.AnchorMin, clone.AnchorMax, worldPoint, Canvas).Min;
    }

    /// <summary>Points at a copy from the side <paramref name="priority"/>, or from the first that has room when that is empty.</summary>
    public void placeUIArrow(Node parent, Node clone, Vector2 padding, string priority)
    {
        var edges = new RectStruct(clone, padding);
        var (pointer, place) = (priority == "" ? FreeSide(edges) : priority) switch
        {
            RIGHT => (ArrowGuide.dirLeft, new Vector2(edges.xRight, edges.yMiddle)),
            LEFT => (ArrowGuide.dirRight, new Vector2(edges.xLeft, edges.yMiddle)),
            BOTTOM => (ArrowGuide.dirUp, new Vector2(edges.xMiddle, edges.yBottom)),
            TOP => (ArrowGuide.dirDown, new Vector2(edges.xMiddle, edges.yTop)),
            _ => ("", clone.AnchoredPosition),
        };

        var spare = parent.Children.Select(child => child.Get<ArrowGuide>()).FirstOrDefault(arrow => arrow?.checkDirOnline(pointer) == false);
        (spare ?? ArrowGuide.Create(parent)).setArrow(pointer, place);
    }

    string FreeSide(RectStruct edges)
    {
        var (canvas, room) = (Canvas.Node.Size, ArrowGuide.size);
        if (canvas.Y - (edges.yTop + room.Y) > FreeShare * canvas.Y)
            return TOP;
        if (edges.yBottom - room.Y > FreeShare * canvas.Y)
            return BOTTOM;
        if (edges.xLeft - room.X > FreeShare * canvas.X)
            return LEFT;
        return canvas.X - (edges.xRight + room.X) > FreeShare * canvas.X ? RIGHT : TOP;
    }
}
