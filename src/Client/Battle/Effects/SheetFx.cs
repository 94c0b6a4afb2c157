namespace Port.Battle;

/// <summary>Plays an effect whose frames stand in one row of a picture, and hides itself when its time is over.</summary>
public sealed partial class SheetFx : Component
{
    const float FadeSeconds = 0.25f;

    public Spec? spec;
    public Sprite[]? frames;
    public SpriteView? sr;

    float started;

    /// <summary>Where a travelling effect set out; taken in its first frame, when the pool's user has placed it.</summary>
    Vector2? origin;

    protected override void OnCreate()
    {
        spec ??= Specs.GetValueOrDefault(Node.Name.Replace("(Clone)", "").Trim());
        frames ??= spec == null ? null : Frames(spec);
        sr ??= Node.GetInChildren<SpriteView>();
    }

    protected override void OnEnable()
    {
        (started, origin) = (Time.Now, null);
        Show(0);
    }

    protected override void OnFrame()
    {
        if (spec == null)
            return;

        var t = Time.Now - started;
        if (t >= spec.PlayTime)
        {
            Node.Active = false;
            return;
        }

        Show(t);
        if (!spec.Travels)
            return;

        origin ??= Node.LocalPosition;
        Node.LocalPosition = origin.Value + new Vector2(spec.run, -spec.runY) * BoomConfig.squareEdge * (t / spec.PlayTime);
    }

    void Show(float t)
    {
        if (spec == null || frames == null || sr == null)
            return;

        sr.Sprite = frames[Math.Min((int)(t % spec.cycle / spec.cycle * frames.Length), frames.Length - 1)];
        if (spec is { loopFor: > 0, Travels: false })
            sr.Color = Color.White.WithAlpha(Maths.Clamp01(Math.Min(t, spec.loopFor - t) / FadeSeconds));
        if (spec.screen)
            FitScreen(frames[0].Bounds);
    }

    void FitScreen(Rect frame)
    {
        if (Camera.Main is not { } camera)
            return;

        Node.SetParent(null);
        Node.Position = camera.Node.Position;
        Node.LocalScale = 2 * camera.HalfHeight * new Vector2(camera.Aspect / frame.Width, 1 / frame.Height);
    }
}
