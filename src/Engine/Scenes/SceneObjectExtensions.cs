namespace Zelk.Engine;

/// <summary>Makes destroyed things work with "?." and "??".</summary>
public static class SceneObjectExtensions
{
    /// <summary>The object itself, or a real null when it has been destroyed.</summary>
    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing is { IsDestroyed: false } ? thing : null;
}
