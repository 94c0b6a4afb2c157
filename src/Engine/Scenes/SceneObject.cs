using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zelk.Engine;

/// <summary>
/// A node or a component. Once destroyed it reads as absent: it compares equal to null with == and !=, though not
/// with "is null" or "?.", which need <see cref="SceneObjectExtensions.OrNull"/> first.
/// </summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Graph.Doom(this);

    /// <summary>Destroys this after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(float seconds) => Routine.Delay(this, seconds, Destroy);

    /// <summary>Destroys this before returning.</summary>
    public abstract void DestroyNow();

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
