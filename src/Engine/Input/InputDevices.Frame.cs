/*
 * Turns the queued reports into the state that Input shows for one frame. BeginFrame, hooked to
 * the input phase, wipes what lasts only one frame, then applies reports in order until MustWait
 * stops it; the rest stay queued for the next frame. Pointer reports go through ApplyToPointer and
 * SetHeld, which also mirrors the mouse into Keys, while key reports set Keys and may add a
 * Keystroke.
 */
namespace Zelk.Engine;

public sealed partial class InputDevices
{
    static readonly Vector2 OffScreen = new(-1, -1);

    internal Pointer Mouse { get; } = new(Pointer.Mouse, OffScreen);

    internal List<Pointer> Touches { get; } = [];

    internal Switches<Key> Keys { get; } = new();

    internal Switches<string> Buttons { get; } = new();

    internal List<Keystroke> Keystrokes { get; } = [];

    internal Vector2 Wheel { get; private set; }

    internal string Composition { get; set; } = "";

    void BeginFrame()
    {
        ForgetLastFrame();
        // A press, release and press of one key queued together take three frames: the release
        // waits while the key counts as pressed, the second press while it counts as released.
        while (reports.TryPeek(out var report) && !MustWait(report))
            Apply(reports.Dequeue());
    }

    void ForgetLastFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        Keystrokes.Clear();
        Wheel = Mouse.Delta = Vector2.Zero;
        // Runs backwards so that RemoveAt shifts no touch still to be visited. A released touch
        // stays listed through the frame of its release and is dropped here in the next.
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            var touch = Touches[i];
            touch.Pressed = touch.Released = touch.Cancelled = false;
            touch.Delta = Vector2.Zero;
            if (!touch.Held)
                Touches.RemoveAt(i);
        }
    }

    // Whatever would hide a press or a release from this frame waits for the next, and so does all that came after it.
    bool MustWait(Report report) => report.What switch
    {
        Happening.Move or Happening.Press or Happening.Release => Find(report.Id) is { Pressed: true } or { Released: true },
        Happening.KeyDown => Keys.Released(report.Key),
        Happening.KeyUp => Keys.Pressed(report.Key),
        Happening.Reset => Keys.AnyPressed || Touches.Exists(touch => touch.Pressed),
        _ => false,
    };

    void Apply(Report report)
    {
        switch (report.What)
        {
            case Happening.Move or Happening.Press or Happening.Release:
                ApplyToPointer(report);
                break;
            case Happening.KeyDown:
                // A held key's repeat changes nothing in Keys, but still adds a keystroke below.
                Keys.Set(report.Key, true);

                // While an input method composes, the keys are its own.
                if (Composition.Length == 0)
                    Keystrokes.Add(StrokeOf(report.Key));
                break;
            case Happening.KeyUp:
                Keys.Set(report.Key, false);
                break;
            case Happening.Wheel:
                Wheel += report.Value;
                break;
            case Happening.Text:
                Composition = "";
                Keystrokes.Add(new(Key.None, report.Text));
                break;
            case Happening.Composition:
                Composition = report.Text;
                break;
            case Happening.Reset:
                CancelEverything();
                break;
        }
    }

    void ApplyToPointer(Report report)
    {
        // Only a press creates a pointer; a move or release of an unknown finger is dropped.
        var pointer = Find(report.Id) ?? (report.What == Happening.Press ? new Pointer(report.Id, report.Value) : null);
        if (pointer == null)
            return;

        // Adds up over the frame: x going from 10 to 15 and back to 12 gives 5 - 3 = 2. A new
        // finger starts at the reported position, so its delta is 0.
        pointer.Delta += report.Value - pointer.Position;
        pointer.Position = report.Value;
        if (report.What != Happening.Move)
            SetHeld(pointer, report.What == Happening.Press);
    }

    void SetHeld(Pointer pointer, bool held)
    {
        // A repeated press must not list the pointer in Touches twice.
        if (pointer.Held == held)
            return;

        pointer.Held = held;
        pointer.Pressed = held;
        pointer.Released = !held;
        if (held)
            Touches.Add(pointer);
        if (pointer == Mouse)
            Keys.Set(Key.MouseLeft, held);
    }

    void CancelEverything()
    {
        foreach (var touch in Touches)
        {
            // Must come before SetHeld, which clears Held. A touch that already came up in this
            // frame gets false, so its click still counts.
            touch.Cancelled = touch.Held;
            SetHeld(touch, false);
        }

        // Copied first, because Set removes keys from the very set that AllHeld enumerates.
        foreach (var key in Keys.AllHeld.ToArray())
            Keys.Set(key, false);
    }

    Keystroke StrokeOf(Key key)
    {
        var control = Keys.Held(Key.LeftControl) || Keys.Held(Key.RightControl);
        var system = Keys.Held(Key.LeftSystem) || Keys.Held(Key.RightSystem);

        // Windows reports AltGr, which types characters, as Control with the right Alt.
        var shortcut = (control || system) && !Keys.Held(Key.RightAlt);
        return new(key, Shift: Keys.Held(Key.LeftShift) || Keys.Held(Key.RightShift), Shortcut: shortcut);
    }

    Pointer? Find(int id)
    {
        if (id == Pointer.Mouse)
            return Mouse;

        foreach (var touch in Touches)
        {
            if (touch.Id == id)
                return touch;
        }

        return null;
    }
}
