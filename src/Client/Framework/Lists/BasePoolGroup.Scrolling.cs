public abstract partial class BasePoolGroup
{
    /// <summary>
    /// Bind copies both flags from the scroll view once; a later change to the scroll view's own
    /// flags does not reach them.
    /// </summary>
    protected bool m_Horizontal;
    protected bool m_Vertical;

    readonly ScrollGlide glide = new();

    public bool isFitInMaskWidth(int index) => FitsInMask(index, Axis.Horizontal);

    public bool isFitInMaskHeight(int index) => FitsInMask(index, Axis.Vertical);

    /// <summary>Ends the gliding that follows a drag.</summary>
    public void stop() => m_ScrollRect.Velocity = Vector2.Zero;

    /// <summary>Here and in every scroll-to, a duration of 0 jumps.</summary>
    public virtual void scrollToFirst(float duration = 0) => ScrollTo(Vector2.Zero, duration);

    public abstract void scrollToLast(float duration = 0);

    /// <summary>
    /// Runs on each frame and does nothing unless a glide is under way. Cells are refreshed before
    /// the finish callback, so its receiver finds the items at the target already shown.
    /// </summary>
    public virtual void scrolling()
    {
        if (!glide.IsRunning)
            return;

        var arrived = glide.Step(m_ScrollRect);
        updateData();
        if (arrived)
            m_OnScrollFinished?.Invoke();
    }

    public abstract void checkCancelDragIfFits();

    /// <summary>
    /// Bind calls this once, behind its bound flag; a further call would add another handler and
    /// repeat the update and the callback on every scroll.
    /// </summary>
    public virtual void onValueChanged() => m_ScrollRect.Scrolled.Add(_ =>
    {
        updateData();
        m_OnValueChangedDelegate?.Invoke();
    });

    protected override void OnFrame() => scrolling();

    protected bool Scrolls(Axis axis) => axis == Axis.Horizontal ? m_Horizontal : m_Vertical;

    protected bool FitsInMask(int index, Axis axis)
    {
        if (!HasItem(index))
            return false;

        // Content at y 150 and a cell at y -200 give a vertical depth of 50, so a cell 100 tall
        // ends at 150 and fits a view of 400.
        var depth = axis.Depth(Content.AnchoredPosition + m_ListCellPos[index]);
        return depth >= 0 && depth + axis.Length(m_ListCellSize[index]) <= axis.Length(ViewSize);
    }

    /// <summary>An offset, moved along one axis to an item.</summary>
    protected Vector2 Revealing(Vector2 offset, int index, Axis axis) =>
        HasItem(index) ? offset * axis.Size(0, 1) + axis.OffsetTo(m_ListCellPos[index], Content.Size, ViewSize) : offset;

    protected void ScrollTo(Vector2 target, float duration)
    {
        // Already there: no move, and no finish callback.
        if (target == Content.AnchoredPosition)
            return;

        if (duration > 0)
        {
            glide.Start(Content.AnchoredPosition, target, duration);
            return;
        }

        // A glide still running would pull the content back on the next frame.
        glide.Stop();
        Content.AnchoredPosition = target;
        updateData();
        m_OnScrollFinished?.Invoke();
    }

    protected void CancelDragIfFits(Axis axis)
    {
        if (!m_CancelDragIfFits || !Scrolls(axis))
            return;

        // Content exactly as long as the view counts as fitting. Each setAdapter call decides
        // afresh, so a longer list turns dragging back on.
        m_ScrollRect.Enabled = axis.Length(Content.Size) > axis.Length(ViewSize);
        if (m_ScrollRect.Enabled)
            return;

        // A scroll view that is off neither brings back content that was scrolled away nor hides its bar.
        Content.AnchoredPosition *= axis.Size(0, 1);
        (axis == Axis.Horizontal ? m_ScrollRect.HorizontalBar : m_ScrollRect.VerticalBar)?.Node.Active = false;
    }
}
