/*
 * Drains SDL's event queue once a frame and turns each event into calls on the stage, the window
 * or the engine's input devices. Pump hands every event to three readers, one for the window, one
 * for the keyboard and one for pointers, and each ignores the types it does not list. Keys and the
 * mouse buttons other than the left go through KeyMap and Switch, while the left button and the
 * fingers act as pointers. Two things last between frames: whether the window is minimised, which
 * GameHost reads to skip drawing, and which finger holds which pointer id.
 */
using System.Numerics;
using SDL;
using Zelk.Engine;
using static SDL.SDL_EventType;

namespace Zelk.Desktop;

/// <summary>Passes on to the stage what the system reports about the window, the keys, the mouse and the fingers.</summary>
sealed unsafe class EventPump(Stage stage, GameWindow window)
{
    readonly InputDevices devices = stage.Service<InputDevices>();

    /// <summary>The system's fingers; each one's place in the list is its pointer id.</summary>
    readonly List<SDL_FingerID?> fingers = [];

    public bool Minimised { get; private set; }

    /// <summary>
    /// Runs until the queue is empty, so the frame that follows sees all the input that has
    /// arrived.
    /// </summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            ReadWindow(next.Type);
            ReadKeyboard(next);
            ReadPointers(next);
        }
    }

    void ReadWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !Minimised:
            // The guards on these two labels make the toggle below safe to share: it runs only
            // when the state really changes. Restoring a maximised window that was not minimised,
            // for instance, pauses nothing.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when Minimised:
                Minimised = !Minimised;
                stage.Pause(Minimised);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !stage.HasFocus:
                stage.Focus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The key-up events that follow go to another program, so whatever is held is
                // released now, or it would stay pressed.
                devices.ReleaseAll();
                stage.Focus(false);
                break;
        }
    }

    void ReadKeyboard(SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_KEY_DOWN when IsFullScreenChord(report.key):
                // A held key sends repeated key-down events, which would flip the window back and
                // forth; they are swallowed here.
                if (!report.key.repeat)
                    window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Switch(KeyMap.KeyOf((uint)report.key.key), report.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                devices.Type(report.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                devices.Compose(report.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>F11, or Alt with Enter, as desktop programs have it; neither reaches the game.</summary>
    static bool IsFullScreenChord(SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11
        || key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    void ReadPointers(SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                devices.MovePointer(window.ToScreen(report.motion.x, report.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ReadButton(report.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                devices.TurnWheel(new Vector2(report.wheel.x, report.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReadFinger(report.tfinger);
                break;
        }
    }

    void ReadButton(SDL_MouseButtonEvent report)
    {
        // The left button is a pointer with a position; the others are plain keys and their
        // position is dropped.
        if (report.Button != SDLButton.SDL_BUTTON_LEFT)
            Switch(KeyMap.KeyOf(report.Button), report.down);
        else if (report.down)
            devices.PressPointer(window.ToScreen(report.x, report.y));
        else
            devices.ReleasePointer(window.ToScreen(report.x, report.y));
    }

    void ReadFinger(SDL_TouchFingerEvent report)
    {
        // SDL gives finger positions as fractions of the window with y down, and the stage counts
        // pixels with y up. On an 800 by 600 screen, (0.25, 0.25) becomes (200, 450).
        var position = new Vector2(report.x, 1 - report.y) * Screen.Size;
        // This is -1 for a finger that is not down, so its motion, lift or cancel matches no
        // branch below.
        var pointer = fingers.IndexOf(report.fingerID);
        if (report.type == SDL_EVENT_FINGER_DOWN && pointer < 0)
            devices.PressPointer(position, Admit(report.fingerID));
        else if (report.type == SDL_EVENT_FINGER_MOTION && pointer >= 0)
            devices.MovePointer(position, pointer);
        else if (pointer >= 0)
        {
            // The place is emptied, not removed, because removing it would shift the ids of the
            // fingers after it.
            fingers[pointer] = null;
            devices.ReleasePointer(position, pointer);
        }
    }

    /// <summary>
    /// Gives a finger the lowest free place, and lengthens the list only when none is free. With A
    /// at 0 and B at 1, if A lifts and C lands, C gets 0 and B keeps 1.
    /// </summary>
    int Admit(SDL_FingerID finger)
    {
        if (!fingers.Contains(null))
            fingers.Add(null);

        var pointer = fingers.IndexOf(null);
        fingers[pointer] = finger;
        return pointer;
    }

    void Switch(Key key, bool down)
    {
        // KeyMap answers None for whatever the engine has no name for, and such input is dropped
        // here.
        if (key == Key.None)
            return;

        if (down)
            devices.PressKey(key);
        else
            devices.ReleaseKey(key);
    }
}
