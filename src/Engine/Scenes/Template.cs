namespace Zelk.Engine;

/// <summary>A recipe for a tree of nodes: a layout found under a resource path, or one that another layout hands over.</summary>
public sealed class Template(string path, Func<Node> layout)
{
    internal const string CloneSuffix = "(Clone)";

    public string Path => path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A template whose instances are clones of a live node.</summary>
    public static Template Of(Node prototype) => new(prototype.Name, () => prototype.Clone());

    /// <summary>Makes an instance named "Name(Clone)". Its creation callbacks have run when this returns.</summary>
    public Node Instantiate(Node? parent = null) => Stage.Current.Graph.Build(() =>
    {
        var root = layout();
        root.Name = Name + CloneSuffix;
        root.SetParent(parent);
        return root;
    });

    /// <summary>Makes an instance, and gives the script on its root or below it.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class =>
        Instantiate(parent).GetInChildren<T>(includeHidden: true) ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");
}
