/// <summary>Flies its node along an arc to a target.</summary>
public sealed class VxJump : Component
{
    public const int TYPE_NONE = 0;
    public const int TYPE_ROTATE = 1;
    public const int TYPE_ARROW = 2;

    const float DegreesPerFrame = 10;

    /// <summary>Set it to stop a jump where it is, without the completion event.</summary>
    public bool isDone = true;

    /// <summary>The target, which may be moved during the jump.</summary>
    public Vector2 lastPos;

    Vector2 direct;
    int typeJump;
    Vector2 pos1;
    Vector2 pos2;
    float t;
    float time;

    /// <summary>Raised on landing, with the direction that was given to <see cref="jump"/>.</summary>
    public event Action<Vector2>? eventJumpComplete;

    /// <summary>On level ground the arc peaks at half of <paramref name="height"/>.</summary>
    public void jump(Vector2 direct, Vector2 target, int type, float height, float mTime)
    {
        (this.direct, typeJump, t, time, isDone) = (direct, type, 0, mTime, false);
        (pos1, lastPos) = (Node.Position, target);
        pos2 = new Vector2((pos1.X + target.X) / 2, Math.Max(pos1.Y, target.Y) + height);
    }

    protected override void OnAfterFrame()
    {
        if (isDone)
            return;

        t = Math.Min(t + Time.Delta, time);
        Node.Position = PointAt(t);
        if (typeJump == TYPE_ROTATE)
            Node.Rotation += DegreesPerFrame;
        else if (typeJump == TYPE_ARROW && t + Time.Delta < time)
            Face(PointAt(t + Time.Delta));

        if (t < time)
            return;

        isDone = true;
        eventJumpComplete?.Invoke(direct);
    }

    Vector2 PointAt(float seconds)
    {
        var u = time > 0 ? seconds / time : 1;
        return (1 - u) * (1 - u) * pos1 + 2 * u * (1 - u) * pos2 + u * u * lastPos;
    }

    void Face(Vector2 ahead)
    {
        var here = Node.Position;
        Node.LocalScale = Node.LocalScale with { X = ahead.X <= here.X ? -1 : 1 };
        Node.Rotation = VxMoving.setRotation(here, ahead);
    }
}
