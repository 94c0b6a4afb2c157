/*
 * Translates SDL key codes and mouse buttons into the engine's Key values for EventPump, through
 * two stateless overloads of KeyOf. Whatever has no counterpart becomes Key.None, which EventPump
 * drops.
 */
using SDL;
using Zelk.Engine;

namespace Zelk.Desktop;

/// <summary>The engine's names for the system's keys and mouse buttons.</summary>
static class KeyMap
{
    /// <summary>
    /// Codes up to SDLK_DELETE have the same number in Key, so they are cast once the enum is known
    /// to define them. F1 to F12 and keypad 1 to 9 are mapped by offset, SDLK_F3 being Key.F1 + 2,
    /// so those Key members must stay consecutive and in order. Keypad 0 follows 9 in SDL's
    /// numbering and needs its own arm.
    /// </summary>
    public static Key KeyOf(uint code) => code switch
    {
        <= SDLK_DELETE => Enum.IsDefined((Key)code) ? (Key)code : Key.None,
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Pad1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Pad0,
        SDLK_KP_PERIOD => Key.PadPeriod,
        SDLK_KP_DIVIDE => Key.PadDivide,
        SDLK_KP_MULTIPLY => Key.PadMultiply,
        SDLK_KP_MINUS => Key.PadMinus,
        SDLK_KP_PLUS => Key.PadPlus,
        SDLK_KP_ENTER => Key.PadEnter,
        SDLK_KP_EQUALS => Key.PadEqual,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_PAUSE => Key.Pause,
        SDLK_NUMLOCKCLEAR => Key.NumLock,
        SDLK_CAPSLOCK => Key.CapsLock,
        SDLK_SCROLLLOCK => Key.ScrollLock,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RALT => Key.RightAlt,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RGUI => Key.RightSystem,
        SDLK_LGUI => Key.LeftSystem,
        _ => Key.None,
    };

    /// <summary>
    /// The left button has no arm, since EventPump treats it as a pointer and does not ask for its
    /// key.
    /// </summary>
    public static Key KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        SDLButton.SDL_BUTTON_X1 => Key.MouseExtra1,
        SDLButton.SDL_BUTTON_X2 => Key.MouseExtra2,
        _ => Key.None,
    };
}
