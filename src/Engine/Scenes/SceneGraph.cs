namespace Zelk.Engine;

/// <summary>A stage's tree of nodes, with what is waiting to come to life and what is waiting to be destroyed.</summary>
sealed class SceneGraph
{
    readonly Queue<SceneObject> doomed = new();
    readonly Stack<List<Component>> spareLists = new();
    List<Node>? building;

    public List<Node> Roots { get; } = [];

    /// <summary>Notes a new node, and tells whether it has to sleep until a build is finished.</summary>
    public bool Enlist(Node node)
    {
        building?.Add(node);
        return building != null;
    }

    /// <summary>Runs a layout, holding back every callback until all of it is wired. A layout that fails leaves nothing.</summary>
    public T Build<T>(Func<T> layout)
    {
        if (building != null)
            return layout();

        var made = building = [];
        T result;
        try
        {
            result = layout();
        }
        catch
        {
            made.ForEach(node => node.DestroyNow());
            throw;
        }
        finally
        {
            building = null;
        }

        Wake(made);
        return result;
    }

    public void Doom(SceneObject thing) => doomed.Enqueue(thing);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();
    }

    public void DestroyRoots(bool includeKept)
    {
        foreach (var root in Roots.ToArray())
        {
            if (includeKept || !root.Kept)
                root.DestroyNow();
        }
    }

    /// <summary>A scratch list. Callbacks show and hide other nodes, so several can be in use at once.</summary>
    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void SyncAndReturn(List<Component> affected)
    {
        foreach (var component in affected)
            component.Sync();
        affected.Clear();
        spareLists.Push(affected);
    }

    void Wake(List<Node> made)
    {
        var tops = made.FindAll(node => node.Parent is not { Dormant: true });
        var affected = RentList();
        made.ForEach(node => node.Dormant = false);
        tops.ForEach(node => node.MarkActivity(affected));
        SyncAndReturn(affected);
    }
}
