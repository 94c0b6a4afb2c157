/// <summary>Keeps a camera on its target.</summary>
public class FollowCamera : Component
{
    public Node? target;

    /// <summary>Where the camera stood at first.</summary>
    public Vector2 targetPos;

    protected override void OnStart() => targetPos = Node.Position;

    protected override void OnFixedStep()
    {
        if (target != null)
            Node.Position = target.Position;
    }
}
