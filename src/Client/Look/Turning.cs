/// <summary>Turns its node steadily, clockwise.</summary>
public sealed class Turning : Component
{
    public float degreesPerSecond = 20;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation - degreesPerSecond * Time.RealDelta) % 360;
}
