namespace Zelk.Engine;

/// <summary>Lays out groups and fitters: by itself at the end of a frame in which something changed, or on demand.</summary>
public static class Layouts
{
    /// <summary>Brings everything that is shown up to date now.</summary>
    public static void Flush() => Stage.Current.Service<LayoutQueue>().Flush();

    /// <summary>Lays out a node, the groups that it sits in and everything below it now, even while it is hidden.</summary>
    public static void Force(Node node) => Stage.Current.Service<LayoutQueue>().Force(node);

    /// <summary>The room that a node asks for: its layout element's word, then its group's, then its graphic's.</summary>
    public static Demand Measure(Node node, Axis axis)
    {
        var demand = node.GetEnabled<LayoutElement>()?.Measure(axis) ?? Demand.None;
        var content = node.GetEnabled<LayoutGroup>() ?? (LayoutPart?)node.GetEnabled<Graphic>();
        demand = demand.Or(content?.Measure(axis) ?? default).Or(default);
        return demand with { Preferred = Math.Max(demand.Min, demand.Preferred) };
    }

    internal static void Invalidate(Node? node)
    {
        // What is hidden is laid out when it is shown again, but its parent's group must close the gap.
        if (node is { ActiveInTree: true } && (HasArranger(node) || node.Parent?.GetEnabled<LayoutGroup>() != null))
            Stage.Current.Service<LayoutQueue>().Add(node);
    }

    internal static bool HasArranger(Node node) => node.GetEnabled<LayoutGroup>() != null || node.GetEnabled<Fitter>() != null;
}
