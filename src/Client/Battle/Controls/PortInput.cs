/*
 * Answers from mouse or touch alike, adding the button number to Key.MouseLeft, so the mouse keys
 * must follow one another in Key.
 */
namespace Port;

/// <summary>The mouse queries, with the first finger standing in for button 0.</summary>
public static class PortInput
{
    public static Vector2 mousePosition => Input.PointerPosition;

    public static bool GetMouseButton(int button) => Input.Held(Key.MouseLeft + button) || Finger(button) is { Held: true };

    public static bool GetMouseButtonDown(int button) => Input.Pressed(Key.MouseLeft + button) || Finger(button) is { Pressed: true };

    public static bool GetMouseButtonUp(int button) => Input.Released(Key.MouseLeft + button) || Finger(button) is { Released: true };

    /// <summary>
    /// Null, for another button or without touches, fails the patterns above.
    /// </summary>
    static Pointer? Finger(int button) => button == 0 && Input.Touches is [var first, ..] ? first : null;
}
