namespace Zelk.Engine;

/// <summary>Lets forces move its node through the world. It collides with nothing.</summary>
public sealed class Body : Component
{
    Vector2 force;

    public float Mass { get; set; } = 1;

    /// <summary>A steady acceleration, in world units.</summary>
    public Vector2 Gravity { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Pushes it for the length of the next fixed step.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void OnFixedStep()
    {
        Velocity += (force / Mass + Gravity) * Time.FixedStep;
        force = Vector2.Zero;
    }

    // Moving with the frames rather than the fixed steps keeps it smooth at any frame rate.
    protected override void OnFrame() => Node.Position += Velocity * Time.Delta;
}
