namespace Zelk.Driver;

public sealed partial class Player
{
    const int DragFrames = 10;

    // A widget that pulses for ever is clicked all the same, after this many ticks.
    const int TicksToGiveUpOnRest = World.TickRate;

    InputDevices Devices => Stage.Service<InputDevices>();

    /// <summary>Clicks a widget where it is on the screen, once it is there, uncovered and at rest. Fails when it never is.</summary>
    public Player Click(string path) => ClickAt(Aim(path));

    /// <summary>Clicks the control that shows exactly this text.</summary>
    public Player ClickText(string text) => ClickAt(Aim($"\"{text}\"", () =>
        ShownLabels().Where(label => label.PlainText == text && Handler(label.Node) != null).Select(label => label.Node)));

    /// <summary>Clicks a point, in pixels from the lower left corner, whatever is there.</summary>
    public Player ClickAt(Vector2 point) => PressAt(point).ReleaseAt(point);

    /// <summary>Presses a widget for a while.</summary>
    public Player LongPress(string path, double seconds)
    {
        var point = Aim(path);
        return PressAt(point).Wait(seconds).ReleaseAt(point);
    }

    public Player Hover(string path) => MoveTo(Aim(path));

    /// <summary>Drags from a widget by so many pixels, y up, and holds still before letting go unless it is a fling.</summary>
    public Player Drag(string path, Vector2 by, bool fling = false)
    {
        var from = Aim(path);
        PressAt(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(from + by * frame / DragFrames);
        return Frames(fling ? 0 : DragFrames * 3).ReleaseAt(from + by);
    }

    /// <summary>Turns the wheel over a widget; negative notches scroll down.</summary>
    public Player Wheel(string path, float notches) => Hover(path).Report(devices => devices.TurnWheel(new Vector2(0, notches)));

    public Player PressAt(Vector2 point) => Report(devices => devices.PressPointer(point));

    public Player MoveTo(Vector2 point) => Report(devices => devices.MovePointer(point));

    public Player ReleaseAt(Vector2 point) => Report(devices => devices.ReleasePointer(point));

    /// <summary>Types into whichever field has the keyboard.</summary>
    public Player Type(string text) => Report(devices => devices.Type(text));

    /// <summary>Clicks a field, and types over all that it holds.</summary>
    public Player Fill(string path, string text) =>
        Click(path).KeyDown(Key.LeftControl).Press(Key.A).KeyUp(Key.LeftControl).Press(Key.Backspace).Type(text);

    public Player Press(Key key) => KeyDown(key).KeyUp(key);

    public Player Hold(Key key, double seconds) => KeyDown(key).Wait(seconds).KeyUp(key);

    public Player KeyDown(Key key) => Report(devices => devices.PressKey(key));

    public Player KeyUp(Key key) => Report(devices => devices.ReleaseKey(key));

    public Player Resize(int width, int height) => Do(() => Screen.Resize(width, height)).Frames(2);

    /// <summary>Whether a click on the widget would reach it now.</summary>
    public bool CanClick(string path) => All(path).Exists(node => Reach(node) != null);

    /// <summary>The points at which a click would reach a widget that takes it, now.</summary>
    public List<Vector2> Targets() => [.. Widgets().Select(widget => widget.Point)];

    /// <summary>
    /// The widgets that a click would reach now, each with the point to click and its path, or what <paramref name="name"/>
    /// calls it (read on the game's side).
    /// </summary>
    public List<(Vector2 Point, string Path)> Widgets(Func<Node, string>? name = null) => On<List<(Vector2, string)>>(() =>
    [
        .. Node.FindAll<IPressHandler>().OfType<Component>()
            .Select(handler => (Point: Reach(handler.Node), Path: name?.Invoke(handler.Node) ?? handler.Node.Path))
            .Where(found => found.Point != null)
            .Select(found => (found.Point!.Value, found.Path))
            .DistinctBy(found => found.Item1),
    ]);

    /// <summary>The point at which the player would click a widget.</summary>
    public Vector2 Aim(string path) => Aim($"'{path}'", () => All(path));

    static Node? Handler(Node? node) => node == null || node.Get<IPressHandler>() != null ? node : Handler(node.Parent);

    static Graphic? HitOn(Node node) => node.VisibleRect() is { } rect ? ScreenSpace.HitTest(rect.Center) : null;

    static Vector2? Reach(Node node) =>
        HitOn(node)?.Node is { } hit && (hit.IsWithin(node) || (Handler(node) != null && Handler(node) == Handler(hit)))
            ? node.VisibleRect()!.Value.Center
            : null;

    Vector2 Aim(string what, Func<IEnumerable<Node>> candidates)
    {
        Rect? before = null;
        var (point, reachableTicks) = (Vector2.Zero, 0);
        var lastFrame = -1;
        Await(IsAtRest, () => candidates().LastOrDefault() is { } node
            ? $"{what} at {node} is {(node.VisibleRect() == null ? "off the screen" : $"not hit; the click meets '{HitOn(node)?.Node}'")}"
            : $"there is no {what}");
        return point;

        bool IsAtRest()
        {
            if (lastFrame == Time.Frame)
                return false;

            var target = candidates().LastOrDefault(node => Reach(node) != null);
            var (previous, now) = (before, target?.ScreenRect());
            (before, lastFrame) = (now, Time.Frame);
            if (target == null)
                return false;

            point = Reach(target)!.Value;
            return now == previous || ++reachableTicks > TicksToGiveUpOnRest;
        }
    }

    Player Report(Action<InputDevices> report)
    {
        report(Devices);
        return Frames(1);
    }
}
