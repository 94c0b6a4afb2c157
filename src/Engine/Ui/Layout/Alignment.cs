namespace Zelk.Engine;

/// <summary>Where text, or a group's children, sit in a box that is larger than they are.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
