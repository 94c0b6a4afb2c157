namespace Zelk.Engine;

/// <summary>What one pointer is doing to the canvases: what it is over, what it pressed and what it drags.</summary>
internal sealed class Gesture(Pointer pointer)
{
    /// <summary>How far a press may stray and still be a click, as a share of the screen's height.</summary>
    const float DragThreshold = 10f / 640;

    readonly List<Node> hovered = [];
    Node? pressed;
    Node? grabbed;
    Vector2 pressPosition;
    bool dragging;

    public Pointer Pointer => pointer;

    PointerEvent Event => new(pointer.Id, pointer.Position, pointer.Delta, pressPosition);

    /// <summary>The nearest node, from <paramref name="node"/> upwards, with an enabled handler of a kind.</summary>
    public static Node? Handling<T>(Node? node) where T : class
    {
        while (node != null && node.GetEnabled<T>() == null)
            node = node.Parent;
        return node;
    }

    public void Hover(Node? hit)
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (hit != null && hit.IsWithin(node))
                continue;

            hovered.RemoveAt(i);
            Tell<IHoverHandler>(node, static (handler, at) => handler.OnExit(at));
        }

        for (var node = Handling<IHoverHandler>(hit); node != null; node = Handling<IHoverHandler>(node.Parent))
        {
            if (hovered.Contains(node))
                continue;

            hovered.Add(node);
            Tell<IHoverHandler>(node, static (handler, at) => handler.OnEnter(at));
        }
    }

    public void Press(Node? hit)
    {
        (pressed, grabbed) = (Handling<IPressHandler>(hit), Handling<IDragHandler>(hit));
        (pressPosition, dragging) = (pointer.Position, false);
        Tell<IPressHandler>(pressed, static (handler, at) => handler.OnPress(at));
        Tell<IDragHandler>(grabbed, static (handler, at) => handler.OnGrab(at));
    }

    public void Move()
    {
        if (grabbed == null || pointer.Delta == Vector2.Zero)
            return;

        if (!dragging)
        {
            if (grabbed != pressed && Vector2.Distance(pointer.Position, pressPosition) < DragThreshold * Screen.Height)
                return;

            dragging = true;
            if (grabbed != pressed)
                EndPress(null);
            Tell<IDragHandler>(grabbed, static (handler, at) => handler.OnDragStart(at));
        }

        Tell<IDragHandler>(grabbed, static (handler, at) => handler.OnDrag(at));
    }

    public void Release(Node? hit)
    {
        EndPress(pointer.Cancelled ? null : hit);
        if (dragging)
            Tell<IDragHandler>(grabbed, static (handler, at) => handler.OnDragEnd(at));
        (grabbed, dragging) = (null, false);
    }

    void EndPress(Node? hit)
    {
        var clicked = Handling<IPressHandler>(hit) == pressed;
        Tell<IPressHandler>(pressed, static (handler, at) => handler.OnRelease(at));
        if (clicked)
            Tell<IPressHandler>(pressed, static (handler, at) => handler.OnClick(at));
        pressed = null;
    }

    // The handlers are chosen first: one that hides its node, as a close button does, must not silence the others.
    void Tell<T>(Node? node, Action<T, PointerEvent> message) where T : class
    {
        if (node is not { ActiveInTree: true })
            return;

        var at = Event;
        foreach (var handler in node.Components.Where(component => component.Enabled).OfType<T>().ToArray())
            Stage.Guard(() => message(handler, at));
    }
}
