namespace Zelk.Engine;

/// <summary>Overrides the room that its node asks of a group or fitter. A negative value overrides nothing.</summary>
public sealed class LayoutElement : LayoutPart
{
    /// <summary>The parent's group leaves this node where it is.</summary>
    public bool Ignored { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); } = -1;

    public float MinHeight { get; set => Change(ref field, value); } = -1;

    public float PreferredWidth { get; set => Change(ref field, value); } = -1;

    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;

    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    protected internal override Demand Measure(Axis axis) => axis == Axis.Horizontal
        ? new(MinWidth, PreferredWidth, FlexibleWidth)
        : new(MinHeight, PreferredHeight, FlexibleHeight);
}
