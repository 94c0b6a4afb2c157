namespace Zelk.Engine;

/// <summary>
/// An object of the scene: a name, a place in the tree, an anchored rectangle and the components that give it behaviour.
/// A world object is simply a node whose rectangle has no size.
/// </summary>
public sealed partial class Node : SceneObject
{
    readonly SceneGraph graph;
    readonly List<Node> children = [];
    bool active = true;
    bool dying;

    public Node(string name, Node? parent = null)
    {
        graph = Stage.Current.Graph;
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        Dormant = graph.Enlist(this);
        ActiveInTree = ShouldBeActive;
        parent?.Notify(Callback.ChildrenChanged);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>
    /// On a canvas, draws only the children whose rectangles come near the view, so that a long list costs what its shown
    /// rows cost. For content whose children keep their drawing inside their rectangles, as the rows of a list do.
    /// </summary>
    public bool CullsChildren { get; set; }

    /// <summary>How the children stand for culling; forgotten whenever one of them is placed anew, or the children change.</summary>
    internal ChildOrder ChildOrder { get; set; }

    /// <summary>Whether this node itself is switched on; it shows only when its ancestors are too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;

            active = value;
            RefreshActivity();
            Parent?.Notify(Callback.ChildrenChanged);
        }
    }

    public bool ActiveInTree { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The children in drawing order. Per-frame code indexes this rather than enumerating it, which allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.Notify(Callback.ChildrenChanged);
        }
    }

    /// <summary>Whether this top-level node outlives scene changes.</summary>
    public bool Kept { get; private set; }

    /// <summary>Set while the template or scene that makes this node is still being wired.</summary>
    internal bool Dormant { get; set; }

    /// <summary>Counts how often this node was hidden, by which a routine knows that it has ended.</summary>
    internal int TimesHidden { get; private set; }

    List<Node> Siblings => Parent?.children ?? graph.Roots;

    bool ShouldBeActive => active && !Dormant && !dying && (Parent?.ActiveInTree ?? true);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Keeps this node's whole tree when the scene changes.</summary>
    public void KeepAcrossScenes() => Root.Kept = true;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local placement or else its world placement.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Path}' cannot move under '{parent.Path}'.");

        var (former, world, formerSize) = (Parent, LocalToWorld, Size);
        Siblings.Remove(this);
        Parent = parent;
        Kept = false;
        Siblings.Add(this);
        Replace();
        if (keepWorld)
            PlaceAt(world, formerSize);

        RefreshActivity();
        NotifyTree(Callback.ParentChanged);
        former?.Notify(Callback.ChildrenChanged);
        parent?.Notify(Callback.ChildrenChanged);
    }

    /// <summary>Copies this subtree under <paramref name="parent"/>; see <see cref="ClonedAttribute"/> for what comes along.</summary>
    public Node Clone(Node? parent = null) => graph.Build(() => Cloner.Clone(this, parent));

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        RefreshActivity();
        Dismantle();
        Siblings.Remove(this);
        Parent.OrNull()?.Notify(Callback.ChildrenChanged);
    }

    public override string ToString() => Path;

    /// <summary>Brings <see cref="ActiveInTree"/> up to date below here, collecting the components that must hear of it.</summary>
    internal void MarkActivity(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive)
            return;

        ActiveInTree = !ActiveInTree;
        if (!ActiveInTree)
            TimesHidden++;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(affected);
    }

    void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive)
            return;

        var affected = graph.RentList();
        MarkActivity(affected);
        graph.SyncAndReturn(affected);
    }

    // Every destruction callback of the subtree runs while the whole of it can still be read.
    void Dismantle()
    {
        var nodes = Descendants().ToList();
        var parts = nodes.SelectMany(node => node.components).ToList();
        nodes.ForEach(node => node.dying = true);
        parts.ForEach(part => part.Farewell());
        parts.ForEach(part => part.MarkDestroyed());
        nodes.ForEach(node => node.IsDestroyed = true);
    }
}
