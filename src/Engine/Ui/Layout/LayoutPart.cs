namespace Zelk.Engine;

/// <summary>A component that has a say in layout: it asks for room, or it arranges its node or that node's children.</summary>
public abstract class LayoutPart : Component
{
    /// <summary>The room it asks for. Widths are settled first, so a height may depend on the node's width.</summary>
    protected internal virtual Demand Measure(Axis axis) => Demand.None;

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    protected override void OnParentChanged() => Invalidate();

    protected override void OnResized() => Invalidate();

    /// <summary>Has whatever this part affects laid out again before the next drawing.</summary>
    protected void Invalidate() => Layouts.Invalidate(Node);

    /// <summary>Stores a value that layout depends on; false when it was the same already.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Invalidate();
        return true;
    }
}
