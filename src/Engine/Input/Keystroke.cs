namespace Zelk.Engine;

/// <summary>One step of typing: either a key with the modifiers held at that moment, or the text that was typed.</summary>
/// <param name="Shortcut">Control, or the system key as on macOS.</param>
public readonly record struct Keystroke(Key Key, string? Text = null, bool Shift = false, bool Shortcut = false);
