namespace Zelk.Engine;

/// <summary>How a control should look at the moment.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
