/*
 * Raises one signal per handler call and drops the event's details, so listeners learn only that
 * it happened. Being a press handler, it also takes presses that would otherwise go to a handler
 * further up the tree.
 */
namespace Zelk.Engine;

/// <summary>Turns what pointers do on its node into signals, which a layout can bind.</summary>
public sealed class PointerRelay : Component, IPressHandler, IHoverHandler
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();
    public Signal Clicked { get; } = new();
    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed.Raise();

    void IPressHandler.OnRelease(PointerEvent pointer) => Released.Raise();

    void IPressHandler.OnClick(PointerEvent pointer) => Clicked.Raise();

    void IHoverHandler.OnEnter(PointerEvent pointer) => Entered.Raise();

    void IHoverHandler.OnExit(PointerEvent pointer) => Exited.Raise();
}
