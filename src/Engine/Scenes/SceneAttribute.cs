namespace Zelk.Engine;

/// <summary>Declares a static void method as the layout of a scene. The top-level nodes that it makes are the scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The game starts in this scene.</summary>
    public bool First { get; init; }
}
