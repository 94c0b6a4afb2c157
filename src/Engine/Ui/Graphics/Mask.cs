namespace Zelk.Engine;

/// <summary>Shows its node's descendants only where that node's image is opaque. Pointers stop at its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>The image is also drawn, behind what it masks.</summary>
    public bool ShowsGraphic { get; set; } = true;
}
