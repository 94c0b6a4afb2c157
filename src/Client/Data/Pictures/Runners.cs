namespace Port;

/// <summary>Makes the objects on which a static store runs its frames and routines.</summary>
static class Runners
{
    /// <summary>A component on a node of its own that outlives scene changes.</summary>
    public static T Create<T>(string name) where T : Component, new()
    {
        var node = new Node(name);
        node.KeepAcrossScenes();
        return node.Add<T>();
    }
}
