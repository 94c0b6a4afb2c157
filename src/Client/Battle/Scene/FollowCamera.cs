/// <summary>Keeps a camera on its target.</summary>
public class FollowCamera : Component
{
    public Node? target;

    /// <summary>Where the camera stood at first.</summary>
    public Vector2 targetPos;

    // Settings of a smoother follow, which this camera does without.
    public float interpVelocity;
    public float minDistance;
    public float followDistance;
    public Vector3 offset;

    protected override void OnStart() => targetPos = Node.Position;

    protected override void OnFixedStep()
    {
        if (target != null)
            Node.Position = target.Position;
    }
}
