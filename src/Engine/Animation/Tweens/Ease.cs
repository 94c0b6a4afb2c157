namespace Zelk.Engine;

/// <summary>How a motion speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    SineIn,
    SineOut,
    SineInOut,

    /// <summary>Draws back before it leaves.</summary>
    BackIn,

    /// <summary>Overshoots, then settles.</summary>
    BackOut,
    BackInOut,
    ElasticOut,
    BounceOut,
}
