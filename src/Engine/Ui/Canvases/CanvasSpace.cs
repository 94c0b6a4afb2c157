namespace Zelk.Engine;

/// <summary>Where a canvas that has no canvas above it lies.</summary>
public enum CanvasSpace
{
    /// <summary>It fills the camera's view, and sorts with world sprites by layer and order.</summary>
    Camera,

    /// <summary>It fills the screen above everything else. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>It keeps the place, size and scale that it is given.</summary>
    World,
}
