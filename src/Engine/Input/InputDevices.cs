namespace Zelk.Engine;

/// <summary>
/// The devices' side of <see cref="Input"/>: the window, or a test, reports here what happened, and the game sees it
/// from the next frame on. Positions are screen pixels from the lower left corner.
/// </summary>
public sealed partial class InputDevices
{
    readonly Queue<Report> reports = [];
    readonly Dictionary<string, float> axes = [];

    public InputDevices(Stage stage) => stage.On(FramePhase.Input, BeginFrame);

    enum Happening { Move, Press, Release, KeyDown, KeyUp, Wheel, Text, Composition, Reset }

    /// <summary>Reports are waiting for a frame.</summary>
    public bool HasPending => reports.Count > 0;

    /// <summary>Where the caret is on the screen while a field takes text, for the input method's window; else null.</summary>
    public Rect? TypingArea { get; internal set; }

    /// <summary>The field that takes text holds a password, so input methods should stay out.</summary>
    public bool TypingSecret { get; internal set; }

    public void MovePointer(Vector2 position, int pointer = Pointer.Mouse) =>
        reports.Enqueue(new(Happening.Move, pointer, position));

    /// <summary>A finger, or the mouse's left button, went down.</summary>
    public void PressPointer(Vector2 position, int pointer = Pointer.Mouse) =>
        reports.Enqueue(new(Happening.Press, pointer, position));

    public void ReleasePointer(Vector2 position, int pointer = Pointer.Mouse) =>
        reports.Enqueue(new(Happening.Release, pointer, position));

    /// <summary>A key, or a mouse button other than the left, went down. Report a held key's repeats too.</summary>
    public void PressKey(Key key) => reports.Enqueue(new(Happening.KeyDown, Key: key));

    public void ReleaseKey(Key key) => reports.Enqueue(new(Happening.KeyUp, Key: key));

    /// <summary>The wheel turned by so many notches: y is positive away from the player, x to the right.</summary>
    public void TurnWheel(Vector2 notches) => reports.Enqueue(new(Happening.Wheel, Value: notches));

    /// <summary>Text was typed, or committed by an input method.</summary>
    public void Type(string text) => reports.Enqueue(new(Happening.Text, Text: text));

    /// <summary>The input method's unfinished text changed; empty when there is none.</summary>
    public void Compose(string text) => reports.Enqueue(new(Happening.Composition, Text: text));

    /// <summary>Lets go of every key and pointer, without clicking: for when the window loses the focus.</summary>
    public void ReleaseAll() => reports.Enqueue(new(Happening.Reset));

    /// <summary>Sets a named axis of a game controller or an on-screen control, at once.</summary>
    public void SetAxis(string name, float value) => axes[name] = value;

    internal float Axis(string name) => axes.GetValueOrDefault(name);

    readonly record struct Report(Happening What, int Id = 0, Vector2 Value = default, Key Key = Key.None, string Text = "");
}
