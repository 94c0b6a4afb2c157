/*
 * Lays children in a line along one axis and aligns each by itself on the other. DemandOf gives a
 * child's minimum, preferred and flexible length, Total combines them, and both Measure and
 * Arrange build on these. Along the line, missing room squeezes children from preferred towards
 * minimum, and spare room goes to the flexible ones by weight.
 */
namespace Zelk.Engine;

/// <summary>What rows and columns share: children one after another along an axis, aligned across it.</summary>
public abstract class LineGroup(Axis along) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Children get the widths that they ask for; otherwise they keep their own.</summary>
    public bool ControlsWidth { get; set => Change(ref field, value); }

    public bool ControlsHeight { get; set => Change(ref field, value); }

    /// <summary>Every child takes a share of the spare width, not only the flexible ones.</summary>
    public bool ExpandsWidth { get; set => Change(ref field, value); }

    public bool ExpandsHeight { get; set => Change(ref field, value); }

    protected internal override Demand Measure(Axis axis) => Total(Members(), axis).Plus(Padding.Total(axis));

    internal override void Arrange(Axis axis)
    {
        if (axis == along)
            ArrangeAlong(Members());
        else
            ArrangeAcross(Members(), axis);
    }

    static Demand Fixed(float length) => new(length, length, 0);

    // A child's own fitter runs only after this group has placed it, so its answer is asked for here.
    static float OwnLength(Node child, Axis axis) => child.GetEnabled<SizeFitter>()?.LengthOn(axis) ?? child.Size.On(axis);

    bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;

    Demand DemandOf(Node child, Axis axis)
    {
        var demand = Controls(axis) ? Layouts.Measure(child, axis) : Fixed(OwnLength(child, axis));
        // Expanding raises the weight to at least 1 and leaves a larger one as it is.
        return (axis == Axis.Horizontal ? ExpandsWidth : ExpandsHeight) ? demand.Max(new(0, 0, 1)) : demand;
    }

    Demand Total(List<Node> members, Axis axis)
    {
        var total = default(Demand);
        foreach (var child in members)
        {
            var demand = DemandOf(child, axis);
            total = axis == along
                ? new(total.Min + demand.Min, total.Preferred + demand.Preferred, total.Flexible + demand.Flexible)
                : total.Max(demand);
        }

        // Along the line lengths add up, with a gap between neighbours; across it the largest
        // child decides.
        return axis == along ? total.Plus(Spacing * Math.Max(0, members.Count - 1)) : total;
    }

    void ArrangeAlong(List<Node> members)
    {
        var total = Total(members, along);
        var spare = Room(along) - total.Preferred;
        var squeezable = total.Preferred - total.Min;
        // The part of the way from minimum to preferred that still fits: room 300, preferred 400
        // and minimum 200 give 1 - 100 / 200 = 0.5. Below the minimum it stays 0 and the children
        // overflow.
        var fullness = spare < 0 && squeezable > 0 ? Math.Max(0, 1 + spare / squeezable) : 1;
        // Spare room per unit of weight: 90 spare with weights 1 and 2 gives 30 each, so 30 and
        // 60.
        var share = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // Alignment moves the whole line only when nobody takes the spare room; otherwise the line
        // begins at the padding.
        var at = spare > 0 && share == 0 ? StartOf(total.Preferred, along) : Padding.Before(along);
        foreach (var child in members)
        {
            var demand = DemandOf(child, along);
            var cell = float.Lerp(demand.Min, demand.Preferred, fullness) + demand.Flexible * share;
            // A child whose length is not controlled keeps it and is aligned inside its cell,
            // which may be larger or smaller.
            var length = Controls(along) ? cell : demand.Preferred;
            Place(child, along, at + (cell - length) * Alignment.On(along), length);
            at += cell + Spacing;
        }
    }

    void ArrangeAcross(List<Node> members, Axis across)
    {
        foreach (var child in members)
        {
            var demand = DemandOf(child, across);
            var wanted = Controls(across) && demand.Flexible > 0 ? Room(across) : Math.Min(Room(across), demand.Preferred);
            // The minimum wins over the room, so a child may stick out. An uncontrolled child's
            // minimum is its own length, which therefore stays.
            var length = Math.Max(demand.Min, wanted);
            Place(child, across, StartOf(length, across), length);
        }
    }
}
