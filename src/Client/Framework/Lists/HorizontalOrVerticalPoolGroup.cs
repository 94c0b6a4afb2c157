/// <summary>A recycling list of one row or one column, whose cells may differ in size.</summary>
public abstract class HorizontalOrVerticalPoolGroup : BasePoolGroup
{
    protected abstract Axis Along { get; }

    /// <summary>The share of the spare breadth that lies before a cell: 0, a half or 1.</summary>
    protected abstract float CrossAlignment { get; }

    public void howToUseCellSize(CellSizeDelegate func) => m_CellSizeDelegate = func;

    public Vector2 getElementSize(int index) => m_CellSizeDelegate?.Invoke(index) ?? m_CellSize;

    public void checkToAddAtleast3Cells() => m_ListPool.Warm(m_Adapter.Count, getPooledObject);

    /// <summary>Brings an item to the viewport's start, unless it is asked to leave one alone that already shows whole.</summary>
    public virtual void scrollTo(int index, float duration = 0, bool cancelIfFitInMask = false)
    {
        if (!cancelIfFitInMask || !FitsInMask(index, Along))
            ScrollTo(Revealing(Content.AnchoredPosition, index, Along), duration);
    }

    public override void scrollToLast(float duration = 0) => scrollTo(m_Adapter.Count - 1, duration);

    public override void checkCancelDragIfFits() => CancelDragIfFits(Along);

    public override void calcSizeDelta()
    {
        var across = Along.Other;
        m_ListCellSize.AddRange(Enumerable.Range(0, m_Adapter.Count).Select(getElementSize));
        var breadth = m_ListCellSize.Select(size => across.Length(size + m_Spacing)).Append(across.Length(ViewSize)).Max();

        // The spacing across the list is a plain shift, to the right or up, which layouts use to nudge their cells.
        var place = m_Spacing * Along.Size(0, 1);
        foreach (var size in m_ListCellSize)
        {
            m_ListCellPos.Add(place + across.Forward * (breadth - across.Length(size)) * CrossAlignment);
            place += Along.Forward * Along.Length(size + m_Spacing);
        }

        Content.Size = Along.Size(Along.Depth(place) - Along.Length(m_Spacing), breadth);
    }

    protected override void WarmUp() => checkToAddAtleast3Cells();

    protected override bool IsInView(int index) => Touches(index, Along);
}
