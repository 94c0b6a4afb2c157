using SDL;
using Zelk.Engine;

namespace Zelk.Desktop;

/// <summary>
/// Keeps the system's text input on only while a field takes text, so that an input method never swallows the game's keys,
/// and keeps the method's own window beside the caret.
/// </summary>
sealed unsafe class TextEntry(InputDevices devices, GameWindow window)
{
    SDL_TextInputType? kind;
    Rect? area;

    SDL_TextInputType? WantedKind => devices switch
    {
        { TypingArea: null } => null,
        { TypingSecret: true } => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN,
        _ => SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT,
    };

    public void Update()
    {
        if (devices.TypingArea is { } caret && caret != area)
        {
            var place = window.FromScreen(caret);
            SDL_SetTextInputArea(window.Handle, &place, 0);
        }

        area = devices.TypingArea;
        if (WantedKind == kind)
            return;

        kind = WantedKind;
        SDL_StopTextInput(window.Handle);
        if (kind is { } wanted)
            Start(wanted);
    }

    void Start(SDL_TextInputType type)
    {
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)type);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }
}
