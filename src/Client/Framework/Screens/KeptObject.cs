namespace Port.UI;

/// <summary>Makes the objects that serve the whole run.</summary>
public static class KeptObject
{
    /// <summary>A new object, "Port." and its component's name, that outlives scene changes.</summary>
    public static T With<T>() where T : Component, new()
    {
        var node = new Node("Port." + typeof(T).Name);
        node.KeepAcrossScenes();
        return node.Add<T>();
    }
}
