using SkiaSharp;

namespace Zelk.Engine;

/// <summary>How the children of a culling node stand, learnt when first asked and forgotten whenever one of them is placed anew.</summary>
internal enum ChildOrder : byte
{
    Unknown,
    Unordered,
    RisingX,
    FallingX,
    RisingY,
    FallingY,
}

/// <summary>
/// The children of a culling node that may come near its view. Children that follow one another along an axis, as the rows of
/// a list do, are found by halving, so that a long list costs what its shown rows cost; otherwise every child is a candidate.
/// </summary>
internal static class ChildSpan
{
    /// <summary>The first and last child that may meet <paramref name="view"/>, in the node's space; each still needs its own test.</summary>
    public static (int First, int Last) Near(Node node, SKRect view)
    {
        var count = node.Children.Count;
        if (node.ChildOrder == ChildOrder.Unknown)
            node.ChildOrder = Learn(node);

        var order = node.ChildOrder;
        if (order == ChildOrder.Unordered)
            return (0, count - 1);

        var alongX = order is ChildOrder.RisingX or ChildOrder.FallingX;
        var falling = order is ChildOrder.FallingX or ChildOrder.FallingY;
        var (from, to) = alongX ? (view.Left, view.Right) : (view.Top, view.Bottom);

        // Walking a falling line from its end makes it a rising one: then the children whose far edge reaches the view's near
        // edge are a tail, and those whose near edge passes the view's far edge are a tail too; the span lies between them.
        var first = Search(node, alongX, falling, from, far: true);
        var last = Search(node, alongX, falling, to, far: false) - 1;
        if (first > last)
            return (0, -1);

        return falling ? (count - 1 - last, count - 1 - first) : (first, last);
    }

    /// <summary>A child's rectangle in its parent's space, as the painter tests it against the view.</summary>
    public static SKRect Bounds(Node child) => child.Rect.Transform(child.LocalToParent).ToSkia();

    /// <summary>
    /// In the rising walk, the first child whose far edge reaches <paramref name="edge"/>, or else the first whose near edge
    /// passes it.
    /// </summary>
    static int Search(Node node, bool alongX, bool falling, float edge, bool far)
    {
        var count = node.Children.Count;
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var bounds = Bounds(node.Children[falling ? count - 1 - middle : middle]);
            var holds = far ? (alongX ? bounds.Right : bounds.Bottom) >= edge : (alongX ? bounds.Left : bounds.Top) > edge;
            if (holds)
                high = middle;
            else
                low = middle + 1;
        }

        return low;
    }

    static ChildOrder Learn(Node node)
    {
        var children = node.Children;
        if (children.Count < 2)
            return ChildOrder.Unordered;

        bool risingX = true, fallingX = true, risingY = true, fallingY = true;
        var before = Bounds(children[0]);
        for (var i = 1; i < children.Count && (risingX || fallingX || risingY || fallingY); i++)
        {
            var next = Bounds(children[i]);
            risingX &= next.Left >= before.Left && next.Right >= before.Right;
            fallingX &= next.Left <= before.Left && next.Right <= before.Right;
            risingY &= next.Top >= before.Top && next.Bottom >= before.Bottom;
            fallingY &= next.Top <= before.Top && next.Bottom <= before.Bottom;
            before = next;
        }

        // Children that all stand in one place along an axis rise and fall at once there; the other axis is the telling one.
        return (risingY, fallingY, risingX, fallingX) switch
        {
            (true, false, _, _) => ChildOrder.RisingY,
            (false, true, _, _) => ChildOrder.FallingY,
            (_, _, true, false) => ChildOrder.RisingX,
            (_, _, false, true) => ChildOrder.FallingX,
            _ => ChildOrder.Unordered,
        };
    }
}
