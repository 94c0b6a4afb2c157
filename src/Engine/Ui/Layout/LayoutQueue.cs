/*
 * Collects the topmost node of each stale chain of groups and lays those trees out in the stage's
 * layout phase, or at once through Force. Within a tree all widths are settled before any height,
 * since a height may depend on a width. The arranging field names the tree in work, and keeps a
 * pass from queueing itself or starting another.
 */
namespace Zelk.Engine;

/// <summary>The nodes of one stage whose layout is out of date, and the pass that settles them.</summary>
internal sealed class LayoutQueue
{
    /// <summary>Two fitters that undo each other must not hang the frame.</summary>
    const int MostRounds = 8;

    readonly HashSet<Node> stale = [];
    readonly List<Node> round = [];
    Node? arranging;

    public LayoutQueue(Stage stage) => stage.On(FramePhase.Layout, Flush);

    /// <summary>How many times a tree of groups was laid out.</summary>
    public int Passes { get; private set; }

    public void Add(Node node)
    {
        var root = RootOf(node);
        // Placing children resizes them, which reports the same tree as stale again; queueing it
        // would repeat the pass without need.
        if (root != arranging)
            stale.Add(root);
    }

    public void Flush()
    {
        for (var i = 0; i < MostRounds && stale.Count > 0 && arranging == null; i++)
        {
            // Works on a copy, because arranging changes the stale set. Outer trees go first, as
            // their sizes may decide those of inner ones.
            round.AddRange(stale);
            round.Sort(static (a, b) => DepthOf(a) - DepthOf(b));
            foreach (var node in round)
            {
                // Remove returns false for a tree that an earlier pass in this round has already
                // settled. Whatever is still stale after the last round waits for the next flush.
                if (stale.Remove(node) && node.ActiveInTree)
                    Arrange(RootOf(node));
            }

            round.Clear();
        }
    }

    public void Force(Node node)
    {
        if (arranging != null)
            return;

        Arrange(RootOf(node));
        ArrangeRootsBelow(node);
    }

    static int DepthOf(Node node) => node.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    static Node RootOf(Node node)
    {
        while (node.Parent?.GetEnabled<LayoutGroup>() != null)
            node = node.Parent;
        return node;
    }

    static void Arrange(Node node, Axis axis)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Fitters run before the group, which needs its node's final length to share out the
            // room.
            if (node.Components[i] is Fitter { Enabled: true } fitter)
                fitter.Apply(axis);
        }

        if (node.GetEnabled<LayoutGroup>() is not { } group)
            return;

        group.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Arrange(node.Children[i], axis);
        }
    }

    void Arrange(Node root)
    {
        if (!Layouts.HasArranger(root))
            return;

        Passes++;
        stale.Remove(root);
        arranging = root;
        try
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            arranging = null;
        }
    }

    void ArrangeRootsBelow(Node node)
    {
        var arranged = node.GetEnabled<LayoutGroup>() != null;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active)
                continue;

            // A group's children were laid out in its own pass; only children of a node without a
            // group start a tree of their own.
            if (!arranged)
                Arrange(child);
            ArrangeRootsBelow(child);
        }
    }
}
