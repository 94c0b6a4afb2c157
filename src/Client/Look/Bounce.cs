/// <summary>Makes a button swell under the mouse and sink when it is pressed.</summary>
public sealed class Bounce : Component
{
    const float Hovered = 1.05f;
    const float Pressed = 0.94f;
    const float ChangePerSecond = 1.6f;

    Control? control;
    float factor = 1;
    Vector2 rest;
    Vector2 applied;

    protected override void OnCreate() => control = Node.Get<Control>();

    protected override void OnFrame()
    {
        var wanted = control?.State switch { ControlState.Hovered => Hovered, ControlState.Pressed => Pressed, _ => 1 };
        Apply(Maths.MoveTowards(factor, wanted, ChangePerSecond * Time.RealDelta));
    }

    protected override void OnDisable() => Apply(1);

    void Apply(float next)
    {
        if (next == factor)
            return;

        // A script may have scaled the button since; its word then becomes the size at rest.
        if (factor == 1 || Node.LocalScale != applied)
            rest = Node.LocalScale;
        factor = next;
        Node.LocalScale = applied = rest * factor;
    }
}
