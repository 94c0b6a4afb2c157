namespace Zelk.Engine;

/// <summary>How a control shows its state on its target graphic.</summary>
public enum Feedback
{
    None,
    Tint,
    SwapSprite,
}
