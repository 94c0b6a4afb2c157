namespace Zelk.Engine;

/// <summary>Told of presses on its node's graphic, or on one below that no nearer handler takes.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The press ended, wherever the pointer is, or turned into a drag of something else.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>The pointer came up on the node on which it went down. Follows <see cref="OnRelease"/>.</summary>
    void OnClick(PointerEvent pointer) { }
}
