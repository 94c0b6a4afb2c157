/*
 * Picks the tint for a control's state and carries the fade time, over which Control.Show blends
 * from the previous tint to the new one.
 */
namespace Zelk.Engine;

/// <summary>What a control multiplies its target's colour by in each state.</summary>
public readonly record struct StateColors(Color Normal, Color Hovered, Color Pressed, Color Disabled, float FadeSeconds)
{
    public static StateColors Default { get; } =
        new(Color.White, Color.White, new(0.8f, 0.8f, 0.8f), new(0.6f, 0.6f, 0.6f, 0.7f), FadeSeconds: 0.1f);

    /// <summary>
    /// Normal also serves any value without an arm.
    /// </summary>
    internal Color For(ControlState state) => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
