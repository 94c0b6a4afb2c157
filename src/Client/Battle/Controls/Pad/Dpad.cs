using Port;

/// <summary>The older d-pad, which keeps the arrow key that its buttons stand for. The battle reads the joystick instead.</summary>
public class Dpad : Component
{
    const Key NoKey = Key.A;

    static readonly Key[] Arrows = [Key.RightArrow, Key.LeftArrow, Key.UpArrow, Key.DownArrow];

    public Key mKey = NoKey;
    public bool keyPress;

    public void keyDown(int k)
    {
        if (keyPress)
            mKey = Arrows[k];
    }

    public void keyExit() => mKey = NoKey;

    public void keyClick(int k) => (keyPress, mKey) = (true, Arrows[k]);

    protected override void OnFrame()
    {
        if (PortInput.mousePosition.X >= Screen.Size.X / 2)
            return;

        keyPress |= PortInput.GetMouseButtonDown(0);
        if (keyPress && PortInput.GetMouseButtonUp(0))
            (keyPress, mKey) = (false, NoKey);
    }
}
