namespace Zelk.Engine;

/// <summary>Told when a pointer comes over its node's graphic, or one below it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer) { }

    void OnExit(PointerEvent pointer) { }
}
