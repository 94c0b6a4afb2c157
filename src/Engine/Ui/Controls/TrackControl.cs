namespace Zelk.Engine;

/// <summary>A control whose handle is dragged along a track, which is the handle's parent.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    /// <summary>Raised whether the player or code changed the value.</summary>
    public Signal<float> Changed { get; } = new();

    public Node? Handle { get; set; }

    /// <summary>The end at which the value is lowest.</summary>
    public Side StartsAt { get; set; }

    private protected Axis Axis => StartsAt is Side.Left or Side.Right ? Axis.Horizontal : Axis.Vertical;

    bool Reversed => StartsAt is Side.Right or Side.Top;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            OnDrag(pointer);
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        ShowValue();
    }

    private protected abstract void OnDrag(PointerEvent pointer);

    private protected abstract void ShowValue();

    /// <summary>How far along the track a pointer is: 0 at its start, 1 at its end.</summary>
    private protected float ShareAt(PointerEvent pointer, Node? part)
    {
        var track = part?.Parent ?? Node;
        var share = (track.ScreenToLocal(pointer.Position) - track.Rect.Min).On(Axis) / Math.Max(1, track.Size.On(Axis));
        return Reversed ? 1 - share : share;
    }

    /// <summary>Anchors a part to a stretch of its track.</summary>
    private protected void Span(Node? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.With(Axis, Reversed ? 1 - to : from);
        part?.AnchorMax = part.AnchorMax.With(Axis, Reversed ? 1 - from : to);
    }
}
