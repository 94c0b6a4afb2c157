/// <summary>The helpers that every screen uses. This file opens popups and finds the canvases that they open on.</summary>
public static partial class Util
{
    public static Node CanvasPopupPanel => Find("CanvasPopup");

    public static Node CanvasPanel => Find("Canvas");

    /// <summary>The template at a resource path, or null.</summary>
    public static Template? createPrefab(string path) => Templates.Find(path);

    /// <summary>Makes a popup on the popup canvas and gives its controller. Fails, naming the path, when there is no such template.</summary>
    public static T OpenPopup<T>(string path, string? name = null) where T : class =>
        OpenPopup(path, name).GetInChildren<T>(includeHidden: true)
        ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    /// <summary>Makes a popup on the popup canvas and gives its root, which is called "Template(Clone)" unless it is given a name.</summary>
    public static Node OpenPopup(string path, string? name = null) => Create(path, CanvasPopupPanel, name);

    /// <summary>Makes a stretched rectangle fill its parent exactly.</summary>
    public static void ResetPopupTrans(Node root)
    {
        root.SetOffsets(Vector2.Zero, Vector2.Zero);
        (root.LocalPosition, root.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    public static void show(Node? o) => o?.Active = true;

    public static void hide(Node? o) => o?.Active = false;

    /// <summary>The active node of this name, which has to be there.</summary>
    public static Node Find(string name) =>
        Node.FindActive(name) ?? throw new InvalidOperationException($"The scene '{Scenes.Active}' has no '{name}'.");

    static Node Create(string path, Node? parent, string? name = null)
    {
        var root = Templates.Require(path).Instantiate(parent);
        root.Name = name ?? root.Name;
        return root;
    }
}
