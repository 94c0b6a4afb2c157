namespace Zelk.Engine;

/// <summary>Keeps its node's width and height in a ratio.</summary>
public sealed class AspectFitter : Fitter
{
    public AspectMode Mode { get; set => Change(ref field, value); }

    /// <summary>Width divided by height.</summary>
    public float Ratio { get; set => Change(ref field, value); } = 1;

    internal override void Apply(Axis axis)
    {
        if (Ratio <= 0)
            return;

        if (Mode == AspectMode.HeightFromWidth)
            Node.SetLength(Axis.Vertical, Node.Size.X / Ratio);
        else if (Mode == AspectMode.WidthFromHeight)
            Node.SetLength(Axis.Horizontal, Node.Size.Y * Ratio);
        else if (Node.Parent is { } parent)
            FitTo(parent.Size);
    }

    void FitTo(Vector2 room)
    {
        var width = Mode == AspectMode.CoverParent ? Math.Max(room.X, room.Y * Ratio) : Math.Min(room.X, room.Y * Ratio);

        // Stretched anchors make every change of the parent's size a change of this node's, which brings it here again.
        Node.SetAnchors(Vector2.Zero, Vector2.One);
        Node.AnchoredPosition = Vector2.Zero;
        Node.SizeDelta = new Vector2(width, width / Ratio) - room;
    }
}
