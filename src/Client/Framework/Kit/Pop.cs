namespace Port.UI;

/// <summary>Opens and closes a kit popup, in real time, and ends it with the scene in which it was opened.</summary>
public sealed class Pop : Component
{
    public static readonly Color DimColor = new(0, 0, 0, 0.62f);

    const float OpenSeconds = 0.28f;
    const float CloseSeconds = 0.14f;
    const float SmallestScale = 0.01f;

    public Node Frame = null!;
    public Image Dim = null!;

    float t;
    float dir = 1;
    bool leaving;

    /// <summary>Starts closing, from full size. Nothing in the popup can be clicked from here on.</summary>
    public void Out()
    {
        if (leaving)
            return;

        (leaving, t, dir) = (true, 1, -1);
        Node.GetAllInChildren<Canvas>(includeHidden: true).ForEach(canvas => canvas.TakesInput = false);
    }

    protected override void OnStart()
    {
        Scenes.Loaded += OnSceneChanged;
        Apply(0);
    }

    protected override void OnFrame()
    {
        t = Maths.Clamp01(t + dir * Time.RealDelta / (dir > 0 ? OpenSeconds : CloseSeconds));
        Apply(t);
        if (leaving && t <= 0)
            Node.Destroy();
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneChanged;

    static float Overshoot(float k) => 1 + (k - 1) * (k - 1) * (2.2f * (k - 1) + 1.2f);

    void OnSceneChanged(string scene) => Node.Destroy();

    void Apply(float k)
    {
        Frame.LocalScale = new Vector2(Math.Max(leaving ? Maths.Lerp(0.7f, 1, k) : Overshoot(k), SmallestScale));
        Frame.GetOrAdd<CanvasGroup>().Alpha = 1.6f * k;
        Dim.Color = DimColor.WithAlpha(DimColor.A * k);
    }
}
