namespace Zelk.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle with its sprite.</summary>
public enum ImageMode
{
    Plain,

    /// <summary>The sprite's border keeps its size, and the rest is stretched.</summary>
    Sliced,
    Tiled,

    /// <summary>Only a share of it is shown, growing from one side.</summary>
    Filled,

    /// <summary>Only a share of it is shown, swept like a clock's hand from one side.</summary>
    Radial,
}
