/// <summary>How the movement pad takes a touch.</summary>
public enum ControllerMode
{
    /// <summary>The ring stays at rest, and the knob moves as far as the finger does.</summary>
    FIXED_MODE,

    /// <summary>The ring jumps to the touch.</summary>
    DYNAMIC_MODE,

    /// <summary>The ring jumps to the touch, and is then pulled along behind the knob.</summary>
    FOLLOW_FINGER_MODE,

    DPAD_MODE,
    NONE_MODE,
}
