namespace Zelk.Engine;

/// <summary>How an <see cref="AspectFitter"/> reaches its ratio.</summary>
public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    CoverParent,
}
