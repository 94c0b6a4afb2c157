namespace Port.UI;

/// <summary>Keeps the whole reference layout on the screen: canvases match a wide screen's height and a narrow one's width.</summary>
public sealed class CanvasFit : Component
{
    public const float Design = 1.775f;

    // Just below the design's ratio, so that rounding cannot tip a screen of that very shape.
    const float Threshold = 1.774f;
    const float PassSeconds = 0.5f;

    int w;
    int h;
    float next;

    public static void Ensure() => KeptObject.With<CanvasFit>();

    public static float Match() => Screen.Size.X / Math.Max(1, Screen.Height) < Threshold ? 0 : 1;

    public static bool Ours(CanvasScaler scaler) =>
        scaler.Mode == ScreenMatch.WidthOrHeight && Vector2.Abs(scaler.ReferenceSize - Screen.ReferenceSize) is { X: <= 1, Y: <= 1 };

    /// <summary>Fits the canvases on and below a node now, without waiting for the next pass.</summary>
    public static void Fit(Node? root)
    {
        foreach (var scaler in root.OrNull()?.GetAllInChildren<CanvasScaler>(includeHidden: true) ?? [])
        {
            if (!Rematch(scaler) || !scaler.IsLive)
                continue;

            // A scaler resizes its canvas when it is enabled.
            scaler.Enabled = false;
            scaler.Enabled = true;
        }
    }

    protected override void OnAfterFrame()
    {
        if (Screen.Width == w && Screen.Height == h && Time.RealNow < next)
            return;

        (w, h, next) = (Screen.Width, Screen.Height, Time.RealNow + PassSeconds);
        foreach (var scaler in Node.FindAll<CanvasScaler>(includeHidden: true))
            Rematch(scaler);
    }

    static bool Rematch(CanvasScaler scaler)
    {
        if (!Ours(scaler) || scaler.Match == Match())
            return false;

        scaler.Match = Match();
        return true;
    }
}
