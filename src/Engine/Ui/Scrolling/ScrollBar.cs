namespace Zelk.Engine;

/// <summary>Shows and sets how far something is scrolled, with a handle as long as the share that is in view.</summary>
public sealed class ScrollBar : TrackControl
{
    const float ShortestHandle = 0.08f;

    float grip;

    /// <summary>From 0 at the start to 1 at the end. Setting it raises nothing; the player's dragging does.</summary>
    public float Value { get; set => field = value > 0 ? Math.Min(value, 1) : 0; }

    /// <summary>The handle's share of the track.</summary>
    public float HandleShare { get; set => field = Math.Clamp(value, ShortestHandle, 1); } = 0.2f;

    float HandleStart => Value * (1 - HandleShare);

    protected override void OnPress(PointerEvent pointer)
    {
        // The handle is held where it was taken; a press beside it brings its middle there.
        grip = ShareAt(pointer, Handle) - HandleStart;
        if (grip >= 0 && grip <= HandleShare)
            return;

        grip = HandleShare / 2;
        OnDrag(pointer);
    }

    private protected override void OnDrag(PointerEvent pointer)
    {
        if (HandleShare >= 1)
            return;

        Value = (ShareAt(pointer, Handle) - grip) / (1 - HandleShare);
        Changed.Raise(Value);
    }

    private protected override void ShowValue() => Span(Handle, HandleStart, HandleStart + HandleShare);

    /// <summary>Shows a place, given from the left or the bottom whichever way the bar runs.</summary>
    internal void Show(float position, float shareInView)
    {
        (Value, HandleShare) = (Oriented(position), shareInView);
        ShowValue();
    }

    internal float Oriented(float share) => StartsAt is Side.Top or Side.Right ? 1 - share : share;
}
