/// <summary>The view of something that flies over the map. It fades away when it is removed.</summary>
public class UnitMovingUI : GlidingUI
{
    const int FadeSteps = 10;
    const float FadeStepSeconds = 0.02f;

    /// <summary>The <see cref="avatar"/> turns the way that it flies.</summary>
    public bool hasMoveDirect;

    public Node avatar = null!;

    public override void move(ActPlayerMove next)
    {
        base.move(next);
        if (hasMoveDirect && ActPlayerMove.Way(next.direction) is var way && way != Vector2.Zero)
            avatar.Rotation = PlayerController.getAngle(Vector2.Zero, way);
    }

    public override void setAlpha(float alpha) => FadeSprites(alpha);

    protected override void OnRemoved() => StartRoutine(FadeOut());

    IEnumerable<Wait> FadeOut()
    {
        for (var step = FadeSteps; step >= 0; step--)
        {
            setAlpha((float)step / FadeSteps);
            yield return Wait.Seconds(FadeStepSeconds);
        }

        setAlpha(1);
        Node.Active = false;
    }
}
