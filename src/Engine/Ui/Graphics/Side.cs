namespace Zelk.Engine;

/// <summary>A side of a rectangle, from which a fill or a slider starts.</summary>
public enum Side
{
    Left,
    Top,
    Right,
    Bottom,
}
