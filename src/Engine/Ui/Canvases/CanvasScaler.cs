namespace Zelk.Engine;

/// <summary>Scales its node's canvas with the screen. A canvas without one has a unit for each pixel.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1136, 640);

    public ScreenMatch Mode { get; set; }

    /// <summary>0 keeps the reference's width, 1 its height.</summary>
    public float Match { get; set; }

    internal float PixelsPerUnit(Vector2 screen)
    {
        var ratio = screen / ReferenceSize;
        return Mode switch
        {
            ScreenMatch.Expand => Math.Min(ratio.X, ratio.Y),
            ScreenMatch.Shrink => Math.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
        };
    }

    protected override void OnEnable() => Node.Get<Canvas>()?.FitScreen();
}
