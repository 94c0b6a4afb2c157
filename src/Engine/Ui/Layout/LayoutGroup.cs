/*
 * Supplies what rows, columns and grids share: which children to place, the room inside the
 * padding, and the step from a distance off the left or top edge to anchors and pivot. A
 * subclass's Arrange handles one axis per call and hands each child to Place. Changed children or
 * settings mark the node's layout as stale.
 */
namespace Zelk.Engine;

/// <summary>Places the shown children of its node, except those whose <see cref="LayoutElement"/> is ignored.</summary>
public abstract class LayoutGroup : LayoutPart
{
    static readonly Vector2 TopLeft = new(0, 1);

    readonly List<Node> members = [];

    public Padding Padding { get; set => Change(ref field, value); }

    public Alignment Alignment { get; set => Change(ref field, value); }

    internal abstract void Arrange(Axis axis);

    protected override void OnChildrenChanged() => Invalidate();

    protected override void OnChildResized() => Invalidate();

    /// <summary>
    /// The same list is refilled on every call, so a result holds only until the next one.
    /// </summary>
    private protected List<Node> Members()
    {
        members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Active && child.GetEnabled<LayoutElement>() is not { Ignored: true })
                members.Add(child);
        }

        return members;
    }

    private protected float Room(Axis axis) => Node.Size.On(axis) - Padding.Total(axis);

    /// <summary>Where content of a length starts, from the left or top edge.</summary>
    private protected float StartOf(float length, Axis axis) => Padding.Before(axis) + (Room(axis) - length) * Alignment.On(axis);

    private protected static void Place(Node child, Axis axis, float start, float length)
    {
        if (child.AnchorMin != TopLeft || child.AnchorMax != TopLeft)
        {
            // The size is read before the anchors move and written back after, so that the other
            // axis keeps its length.
            var size = child.Size;
            child.SetAnchors(TopLeft, TopLeft);
            child.SizeDelta = size;
        }

        child.SizeDelta = child.SizeDelta.With(axis, length);
        // Y grows upwards from the top anchor, so places below it are negative: start 10, length
        // 100 and pivot 0.5 give -60.
        var pivot = axis == Axis.Horizontal ? start + length * child.Pivot.X : -start - length * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, pivot);
    }
}
