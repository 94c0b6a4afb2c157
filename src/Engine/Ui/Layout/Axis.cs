namespace Zelk.Engine;

/// <summary>One of the two directions of a layout; its value is the index of that part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
