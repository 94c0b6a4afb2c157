/*
 * Saves the node's scale at a press and restores it at the first release, pointer exit or
 * disabling; the down flag makes later ones do nothing.
 */
namespace Port.UI;

/// <summary>Shrinks a control a little while it is pressed.</summary>
public sealed class Sink : Component, IPressHandler, IHoverHandler
{
    const float PressedScale = 0.94f;

    Vector2 rest;
    bool down;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        // A second press before the release must not save the shrunken scale as rest, or the
        // control would stay at 0.94.
        if (!down)
            rest = Node.LocalScale;
        down = true;
        Node.LocalScale = rest * PressedScale;
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => Rise();

    void IHoverHandler.OnExit(PointerEvent pointer) => Rise();

    protected override void OnDisable() => Rise();

    void Rise()
    {
        if (down)
            Node.LocalScale = rest;
        down = false;
    }
}
