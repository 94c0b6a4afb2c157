namespace Zelk.Engine;

/// <summary>What the player is doing in this frame with keys, mouse, fingers, controllers and on-screen controls.</summary>
public static class Input
{
    public static InputDevices Devices => Stage.Current.Service<InputDevices>();

    /// <summary>The first touch while there is one, else the mouse; in screen pixels from the lower left corner.</summary>
    public static Vector2 PointerPosition => Touches.Count > 0 ? Touches[0].Position : Devices.Mouse.Position;

    /// <summary>The pointers that are down or came up in this frame, oldest first. The mouse's left button is one.</summary>
    public static IReadOnlyList<Pointer> Touches => Devices.Touches;

    /// <summary>The notches that the wheel turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => Devices.Wheel;

    /// <summary>A field takes the keyboard, so keys should not also steer the game.</summary>
    public static bool IsTyping => Devices.TypingArea != null;

    public static bool Held(Key key) => Devices.Keys.Held(key);

    /// <summary>The key went down in this frame.</summary>
    public static bool Pressed(Key key) => Devices.Keys.Pressed(key);

    /// <summary>The key came up in this frame.</summary>
    public static bool Released(Key key) => Devices.Keys.Released(key);

    /// <summary>A named axis of an on-screen control or a game controller, from -1 to 1; 0 when nothing feeds it.</summary>
    public static float Axis(string name) => Devices.Axis(name);

    public static bool Held(string button) => Devices.Buttons.Held(button);

    /// <summary>The named on-screen button went down in this frame.</summary>
    public static bool Pressed(string button) => Devices.Buttons.Pressed(button);

    public static bool Released(string button) => Devices.Buttons.Released(button);
}
