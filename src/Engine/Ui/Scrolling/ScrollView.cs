namespace Zelk.Engine;

/// <summary>Moves its content inside a viewport by dragging, inertia, the wheel and scroll bars.</summary>
public sealed partial class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>
    /// Raised with <see cref="Position"/> at the end of a frame in which the content moved, whoever moved it, or in which
    /// it or the viewport changed size.
    /// </summary>
    public Signal<Vector2> Scrolled { get; } = new();

    (Vector2 Offset, Vector2 Content, Vector2 Viewport)? reported;

    public Node Content { get; set; } = null!;

    /// <summary>The window on the content; its own node unless another is set. It needs a mask to hide the rest.</summary>
    public Node Viewport { get => field ?? Node; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far a notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>Shown only while there is something to scroll.</summary>
    public ScrollBar? HorizontalBar { get; set; }

    /// <summary>Shown only while there is something to scroll.</summary>
    public ScrollBar? VerticalBar { get; set; }

    /// <summary>Units a second; set it to zero to stop the gliding.</summary>
    [NotCloned]
    public Vector2 Velocity { get; set; }

    /// <summary>How far it is scrolled: (0, 0) shows the content's lower left corner, (1, 1) its upper right.</summary>
    [NotCloned]
    public Vector2 Position
    {
        get => new(PositionOn(Axis.Horizontal), PositionOn(Axis.Vertical));
        set
        {
            Layouts.Force(Content);
            MoveTo(Axis.Horizontal, value.X);
            MoveTo(Axis.Vertical, value.Y);
        }
    }

    Vector2 Offset
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's rectangle in the viewport's space.</summary>
    Rect Bounds
    {
        get
        {
            // Composed from local placements, so that a popup that is scaled to nothing still knows its limits.
            var transform = Matrix3x2.Identity;
            for (var node = Content; node != null && node != Viewport; node = node.Parent)
                transform *= node.LocalToParent;
            return Content.Rect.Transform(transform);
        }
    }

    protected override void OnStart()
    {
        HorizontalBar?.Changed.Add(value => MoveTo(Axis.Horizontal, HorizontalBar.Oriented(value)));
        VerticalBar?.Changed.Add(value => MoveTo(Axis.Vertical, VerticalBar.Oriented(value)));
    }

    protected override void OnDisable() => (dragger, Velocity) = (null, Vector2.Zero);

    protected override void OnAfterFrame()
    {
        if (Content is not { IsDestroyed: false })
            return;

        Layouts.Flush();
        Move(Time.RealDelta);
        var now = (Offset, Content.Size, Viewport.Size);
        if (now == reported)
            return;

        reported = now;
        ShowOn(HorizontalBar, Axis.Horizontal);
        ShowOn(VerticalBar, Axis.Vertical);
        Scrolled.Raise(Position);
    }

    /// <summary>The offsets between which the content covers the viewport; the same two when it is too small to.</summary>
    (Vector2 Low, Vector2 High) Limits()
    {
        var (bounds, view) = (Bounds, Viewport.Rect);
        var spare = Vector2.Max(view.Size - bounds.Size, Vector2.Zero);
        var high = Offset + view.Min - bounds.Min + spare * Content.Pivot;
        return (high - Vector2.Max(bounds.Size - view.Size, Vector2.Zero), high);
    }

    /// <summary>How far an offset lies past the limits, on the axes that scroll.</summary>
    Vector2 Excess(Vector2 offset)
    {
        var (low, high) = Limits();
        var excess = (offset - Vector2.Clamp(offset, low, high)) * Freedom;
        return excess.Length() < Negligible ? Vector2.Zero : excess;
    }

    float PositionOn(Axis axis)
    {
        var (low, high) = Limits();
        var range = (high - low).On(axis);
        return range > Negligible ? (high - Offset).On(axis) / range : 0;
    }

    void MoveTo(Axis axis, float position)
    {
        if (Freedom.On(axis) == 0)
            return;

        var (low, high) = Limits();
        Offset = Offset.With(axis, float.Lerp(high.On(axis), low.On(axis), position));
        Velocity = Velocity.With(axis, 0);
    }

    void ShowOn(ScrollBar? bar, Axis axis)
    {
        var (content, view) = (Bounds.Size.On(axis), Viewport.Size.On(axis));
        bar?.Node.Active = content > view + Negligible;
        bar?.Show(PositionOn(axis), view / Math.Max(1, content));
    }
}
