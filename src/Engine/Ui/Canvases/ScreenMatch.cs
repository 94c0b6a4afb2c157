namespace Zelk.Engine;

/// <summary>How a <see cref="CanvasScaler"/> treats a screen whose shape is not the reference's.</summary>
public enum ScreenMatch
{
    /// <summary>By <see cref="CanvasScaler.Match"/>.</summary>
    WidthOrHeight,

    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}
