namespace Zelk.Engine;

public sealed partial class Node
{
    /// <summary>The scene's top-level nodes, hidden and kept ones too.</summary>
    public static IReadOnlyList<Node> Roots => Stage.Current.Graph.Roots;

    /// <summary>The first active node of this name anywhere, kept ones included. "A/B" is an active B directly under an A.</summary>
    public static Node? FindActive(string name)
    {
        var roots = Stage.Current.Graph.Roots;
        var slash = name.IndexOf('/');
        return slash < 0 ? FindActive(roots, name, "") : FindActive(roots, name.AsSpan(0, slash), name.AsSpan(slash + 1));
    }

    /// <summary>Every active node with this tag.</summary>
    public static List<Node> FindTagged(string tag) =>
        [.. Roots.SelectMany(root => root.Descendants()).Where(node => node.ActiveInTree && node.Tag == tag)];

    /// <summary>The first <typeparamref name="T"/> on any active node.</summary>
    public static T? FindFirst<T>() where T : class
    {
        foreach (var root in Stage.Current.Graph.Roots)
        {
            if (root.ActiveInTree && root.GetInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on an active node, or on any node.</summary>
    public static List<T> FindAll<T>(bool includeHidden = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Stage.Current.Graph.Roots)
        {
            if (includeHidden || root.ActiveInTree)
                root.Collect(found, includeHidden);
        }

        return found;
    }

    /// <summary>The node at a path of child names joined by "/", hidden or not; this node for the empty path.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Find"/>, for a node that has to be there.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no '{path}'.");

    /// <summary>This node and everything below it, hidden or not, depth first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    static Node? FindActive(List<Node> nodes, ReadOnlySpan<char> name, ReadOnlySpan<char> rest)
    {
        // A whole level is tried before going deeper, so that a scene's own "Canvas" wins over one inside a kept object.
        foreach (var node in nodes)
        {
            if (node.ActiveInTree && name.SequenceEqual(node.Name) && node.Find(rest) is { ActiveInTree: true } found)
                return found;
        }

        foreach (var node in nodes)
        {
            if (node.ActiveInTree && FindActive(node.children, name, rest) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// The active nodes at a loose path, whose names may start anywhere in the tree and skip levels: "Gold/Value". A name also
    /// matches its "(Clone)".
    /// </summary>
    public static List<Node> FindAllAt(string path)
    {
        var names = path.Split('/');
        return [.. Roots.SelectMany(root => root.Descendants()).Where(node => node.ActiveInTree && node.EndsPath(names))];
    }

    bool EndsPath(string[] names)
    {
        var unmatched = names.Length - 1;
        if (!IsNamed(this, names[unmatched]))
            return false;

        for (var above = Parent; above != null && unmatched > 0; above = above.Parent)
        {
            if (IsNamed(above, names[unmatched - 1]))
                unmatched--;
        }

        return unmatched == 0;
    }

    static bool IsNamed(Node node, string name) => node.Name == name || node.Name == name + "(Clone)";
}
