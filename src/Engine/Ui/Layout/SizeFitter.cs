namespace Zelk.Engine;

/// <summary>Makes its node as large as its label, image or group asks. The node grows about its pivot.</summary>
public sealed class SizeFitter : Fitter
{
    public Fit Horizontal { get; set => Change(ref field, value); }

    public Fit Vertical { get; set => Change(ref field, value); }

    internal float? LengthOn(Axis axis) => (axis == Axis.Horizontal ? Horizontal : Vertical) switch
    {
        Fit.Min => Layouts.Measure(Node, axis).Min,
        Fit.Preferred => Layouts.Measure(Node, axis).Preferred,
        _ => null,
    };

    internal override void Apply(Axis axis)
    {
        if (LengthOn(axis) is { } length)
            Node.SetLength(axis, length);
    }
}
