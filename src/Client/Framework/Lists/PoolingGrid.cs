/// <summary>A typed recycling grid of equal cells, in rows or columns of a fixed count.</summary>
public abstract class PoolingGrid<T> : PoolingList<T>
{
    readonly VxMoving mover = new();
    Vector2 CellSize;

    public abstract Vector2 GetCellSize();

    public abstract Vector2 GetSpacing();

    /// <summary>The cells in each row or column; less than 1 counts as 1.</summary>
    public abstract int GetConstraintCount();

    public void InitPool(Node scrollTrans, Node lGroupTrans, int scroll, bool enableScroll = true) =>
        Bind(scrollTrans, lGroupTrans, scroll, enableScroll);

    /// <summary>Glides to an item in a routine of <paramref name="behaviour"/>, or jumps there when there is none.</summary>
    public void ScrollToCellIndex(int index, float duration = 0, Component? behaviour = null)
    {
        if (layoutGroup == null)
            return;

        if (behaviour == null)
        {
            MoveTo(OffsetOf(index, layoutGroup));
            return;
        }

        mover.onMovingStraightTime(layoutGroup.AnchoredPosition, OffsetOf(index, layoutGroup), duration);
        behaviour.StartRoutine(Scroll(duration));
    }

    protected override Vector2 Calculate() => CalculateGrid();

    protected override float LengthOf(int index) => Along.Length(CellSize);

    Vector2 CalculateGrid()
    {
        var (perLine, spacing, across) = (Math.Max(1, GetConstraintCount()), GetSpacing(), Along.Other);
        CellSize = GetCellSize();
        var size = Along.GridSize(datas.Count, perLine, CellSize, spacing);
        var first = across.Forward * across.Length(CellSize - size) / 2;
        lposItems.AddRange(datas.Select((_, index) => first + Along.GridPlace(index, perLine, CellSize, spacing)));
        return size;
    }

    IEnumerable<Wait> Scroll(float duration)
    {
        for (var elapsed = Time.Delta; mover.Moving && elapsed < duration; elapsed += Time.Delta)
        {
            MoveTo(mover.PointTime);
            yield return Wait.NextFrame;
        }
    }
}
