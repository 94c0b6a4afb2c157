namespace Zelk.Engine;

/// <summary>Holds a named button of <see cref="Input"/> down for as long as its node is pressed.</summary>
public sealed class ScreenButton : Component, IPressHandler
{
    public string ButtonName { get; set; } = "";

    void IPressHandler.OnPress(PointerEvent pointer) => Hold(true);

    void IPressHandler.OnRelease(PointerEvent pointer) => Hold(false);

    protected override void OnDisable() => Hold(false);

    void Hold(bool down) => Stage.Current.Service<InputDevices>().Buttons.Set(ButtonName, down);
}
