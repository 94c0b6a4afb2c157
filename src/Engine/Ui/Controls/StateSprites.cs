namespace Zelk.Engine;

/// <summary>What a control's target image shows in each state; null keeps the image's own sprite.</summary>
public readonly record struct StateSprites(Sprite? Hovered = null, Sprite? Pressed = null, Sprite? Disabled = null)
{
    internal Sprite? For(ControlState state) => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => null,
    };
}
