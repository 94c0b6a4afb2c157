namespace Zelk.Engine;

/// <summary>Hands each frame's pointers, wheel and typing to the components that they are meant for.</summary>
internal sealed class PointerRouter
{
    readonly InputDevices devices;
    readonly Gesture mouse;
    readonly List<Gesture> fingers = [];

    public PointerRouter(Stage stage)
    {
        devices = stage.Service<InputDevices>();
        mouse = new(devices.Mouse);
        stage.On(FramePhase.Input, Route);
    }

    /// <summary>The field that has the keyboard.</summary>
    public InputField? Focused { get; set; }

    /// <summary>The drop-down whose list is open. A press anywhere else only closes it.</summary>
    public Dropdown? Opened { get; set; }

    void Route()
    {
        foreach (var touch in devices.Touches)
        {
            if (touch.Pressed && touch != devices.Mouse)
                fingers.Add(new(touch));
        }

        var underMouse = Route(mouse);
        foreach (var finger in fingers)
            Route(finger);
        fingers.RemoveAll(static finger => !finger.Pointer.Held);

        if (devices.Wheel != Vector2.Zero)
            TurnWheel(underMouse);

        // A key may move the focus, and the rest then go to the next field.
        foreach (var stroke in devices.Keystrokes)
            Focused?.Take(stroke);
        Focused?.ShowComposition(devices.Composition);
    }

    Node? Route(Gesture gesture)
    {
        var pointer = gesture.Pointer;
        var onScreen = new Rect(Vector2.Zero, Screen.Size).Contains(pointer.Position);
        var hit = onScreen ? ScreenSpace.HitTest(pointer.Position)?.Node : null;
        gesture.Hover(hit);
        if (pointer.Pressed)
            Press(gesture, hit);
        else
            gesture.Move();

        if (!pointer.Released)
            return hit;

        gesture.Release(hit);
        if (gesture != mouse)
            gesture.Hover(null);
        return hit;
    }

    void Press(Gesture gesture, Node? hit)
    {
        if (Focused is { } field && hit?.IsWithin(field.Node) != true)
            field.Unfocus();

        if (Opened is { List: { } list } dropdown && hit?.IsWithin(list) != true)
            dropdown.Close();
        else
            gesture.Press(hit);
    }

    void TurnWheel(Node? node)
    {
        while (node != null && node.GetEnabled<IWheelHandler>()?.OnWheel(devices.Wheel) != true)
            node = node.Parent;
    }
}
