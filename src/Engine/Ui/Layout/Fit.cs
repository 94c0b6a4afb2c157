namespace Zelk.Engine;

/// <summary>Which of the lengths that a node asks for a <see cref="SizeFitter"/> gives it.</summary>
public enum Fit
{
    None,
    Min,
    Preferred,
}
