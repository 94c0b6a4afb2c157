/// <summary>Scrolls an ordinary scroll view to one of its content's children, which hang from the content's left or top edge.</summary>
public sealed class ScrollHelper : Component
{
    public ScrollView m_ScrollRect = null!;

    readonly ScrollGlide glide = new();

    Node Content => m_ScrollRect.Content;

    // The viewport's edges in the frame of the content's offset. It is read afresh, since the window can be resized.
    Rect m_Mask => new(-m_ScrollRect.Viewport.Size * Content.Pivot, m_ScrollRect.Viewport.Size);

    public void scrollToX(int index, Vector2 offset, float duration, bool cancelIfVisibleInMask) =>
        doSomething(Content.Children.ElementAtOrDefault(index), offset, duration, cancelIfVisibleInMask, Axis.Horizontal);

    public void scrollToY(int index, Vector2 offset, float duration, bool cancelIfVisibleInMask) =>
        doSomething(Content.Children.ElementAtOrDefault(index), offset, duration, cancelIfVisibleInMask, Axis.Vertical);

    public void scrollToX(string name, Vector2 offset, float duration, bool cancelIfVisibleInMask) =>
        doSomething(Named(name), offset, duration, cancelIfVisibleInMask, Axis.Horizontal);

    public void scrollToY(string name, Vector2 offset, float duration, bool cancelIfVisibleInMask) =>
        doSomething(Named(name), offset, duration, cancelIfVisibleInMask, Axis.Vertical);

    /// <summary>Moves the content by a step, even past its ends. A duration of 0 jumps.</summary>
    public void scroll(Vector2 step, float duration)
    {
        if (step == Vector2.Zero)
            return;

        if (duration > 0)
            glide.Start(Content.AnchoredPosition, Content.AnchoredPosition + step, duration);
        else
            Content.AnchoredPosition += step;
    }

    public void scrolling()
    {
        if (glide.IsRunning)
            glide.Step(m_ScrollRect);
    }

    protected override void OnFrame() => scrolling();

    Node? Named(string name) => Content.Children.FirstOrDefault(child => child.Name == name);

    void doSomething(Node? child, Vector2 offset, float duration, bool cancelIfVisibleInMask, Axis axis)
    {
        if (child == null)
            return;

        Layouts.Flush();
        scroll(StepTo(child, offset, cancelIfVisibleInMask, (int)axis), duration);
    }

    // The step that puts the child at the offset without pulling the content's edges into the viewport.
    Vector2 StepTo(Node child, Vector2 offset, bool cancelIfVisibleInMask, int axis)
    {
        var (mask, min, max) = (m_Mask, Content.AnchoredPosition + Content.Rect.Min, Content.AnchoredPosition + Content.Rect.Max);
        var anchor = new Vector2(min.X, max.Y) + child.AnchoredPosition;
        if (cancelIfVisibleInMask && (anchor + child.Rect.Min)[axis] >= mask.Min[axis] && (anchor + child.Rect.Max)[axis] <= mask.Max[axis])
            return Vector2.Zero;

        var step = offset;
        step[axis] = Math.Clamp((offset - anchor)[axis], -Math.Max(0, (max - mask.Max)[axis]), Math.Max(0, (mask.Min - min)[axis]));
        return step;
    }
}
