/// <summary>The retired frame-rate display. It does nothing.</summary>
public sealed class FPSDisplay : Component
{
    public float deltaTime;
}
