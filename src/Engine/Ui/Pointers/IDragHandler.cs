namespace Zelk.Engine;

/// <summary>
/// Told of drags that begin on or below its node. A drag starts after a short way, or at once when the same node took
/// the press.
/// </summary>
public interface IDragHandler
{
    /// <summary>A pointer went down, and may start a drag.</summary>
    void OnGrab(PointerEvent pointer) { }

    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
