/*
 * Lays out equal cells in lines of a fixed count and scrolls to a chosen one. The base class's
 * setAdapter clears the cell lists and then calls calcSizeDelta, which appends a size and a place
 * for each item and sizes the content. Those places then decide which items are in view and where
 * scrollTo moves the content.
 */
using static UIHelperEnum;

/// <summary>A recycling grid of equal cells: rows that scroll down, or columns that scroll sideways.</summary>
public sealed class GridPoolGroup : BasePoolGroup
{
    public GridAlignment m_ChildAlignment;
    public StartAxis m_StartAxis;

    /// <summary>The cells in each row or column; less than 1 counts as 1.</summary>
    public int m_ConstraintCount = 1;

    float CrossAlignment => (m_StartAxis, m_ChildAlignment) switch
    {
        (StartAxis.Horizontal, GridAlignment.UpperCenter) or (StartAxis.Vertical, GridAlignment.MiddleLeft) => 0.5f,
        (StartAxis.Horizontal, GridAlignment.UpperRight) or (StartAxis.Vertical, GridAlignment.LowerLeft) => 1,
        _ => 0,
    };

    public void scrollTo(int index, float duration = 0, bool cancelIfFitInMaskWidth = false, bool cancelIfFitInMaskHeight = false)
    {
        if ((cancelIfFitInMaskWidth && isFitInMaskWidth(index)) || (cancelIfFitInMaskHeight && isFitInMaskHeight(index)))
            return;

        // Each scrolling axis replaces only its own part of the current offset, so an axis that
        // does not scroll stays put.
        var axes = Enum.GetValues<Axis>().Where(Scrolls);
        ScrollTo(axes.Aggregate(Content.AnchoredPosition, (offset, axis) => Revealing(offset, index, axis)), duration);
    }

    public override void scrollToLast(float duration = 0) => scrollTo(m_Adapter.Count - 1, duration);

    public override void checkCancelDragIfFits() => CancelDragIfFits(m_Vertical ? Axis.Vertical : Axis.Horizontal);

    public override void calcSizeDelta()
    {
        var across = m_StartAxis == StartAxis.Horizontal ? Axis.Horizontal : Axis.Vertical;
        var (along, perLine) = (across.Other, Math.Max(1, m_ConstraintCount));
        var size = along.GridSize(m_Adapter.Count, perLine, m_CellSize, m_Spacing);
        // Seven cells of 100 with a spacing of 10, three to a row, make 320 across; a view of 400
        // leaves 80 spare, and UpperCenter shifts each cell by 40.
        var spare = Math.Max(0, across.Length(ViewSize - size));
        Content.Size = size + along.Size(0, spare);

        for (var index = 0; index < m_Adapter.Count; index++)
        {
            m_ListCellSize.Add(m_CellSize);
            m_ListCellPos.Add(across.Forward * spare * CrossAlignment + along.GridPlace(index, perLine, m_CellSize, m_Spacing));
        }
    }

    protected override bool IsInView(int index) => Touches(index, Axis.Horizontal) && Touches(index, Axis.Vertical);
}
