namespace Zelk.Engine;

/// <summary>What an <see cref="InputField"/> lets the player type, and how it shows it.</summary>
public enum InputKind
{
    Text,

    /// <summary>Text in which Return starts a new line.</summary>
    Lines,

    /// <summary>Shown as dots, and never copied.</summary>
    Password,
    Integer,
    Decimal,
    Email,
}
