/// <summary>A typed recycling row or column, whose cells may differ in length.</summary>
public abstract class PoolingHorVer<T> : PoolingList<T>
{
    /// <summary>
    /// Runs parallel to lposItems, but the base class clears only that one, so CalculateHorVer
    /// empties this list itself.
    /// </summary>
    readonly List<float> sizeItems = [];

    public abstract float GetItemSize();

    public abstract float GetSpacing();

    public virtual float GetItemSize(int index) => GetItemSize();

    /// <summary>
    /// Call this before SetListData, whose layout takes its breadth from the ScrollSize measured
    /// here.
    /// </summary>
    public void InitPool(Node scrollTrans, Node lGroupTrans, int scroll) => Bind(scrollTrans, lGroupTrans, scroll, enableScroll: true);

    public override void SetListData(IEnumerable<T> lst, bool isUpdate = false)
    {
        // The base call recycles the old cells and works out the new places, which the warm-up
        // below needs to show its cells.
        base.SetListData(lst, isUpdate);
        CheckToAddAtLeast3Items();
    }

    public void CheckToAddAtLeast3Items() => poolObjects.Warm(datas.Count, Show);

    /// <summary>Glides to an item in a routine of <paramref name="behaviour"/>, or jumps there when there is none.</summary>
    public void ScrollToItemIndex(int index, Component? behaviour = null, float duration = 0)
    {
        if (layoutGroup == null)
            return;

        if (behaviour == null)
            MoveTo(OffsetOf(index, layoutGroup));
        else
            behaviour.StartRoutine(Scroll(layoutGroup.AnchoredPosition, OffsetOf(index, layoutGroup), duration));
    }

    protected override Vector2 Calculate() => CalculateHorVer();

    protected override float LengthOf(int index) => sizeItems[index];

    Vector2 CalculateHorVer()
    {
        var (spacing, depth) = (GetSpacing(), 0f);
        sizeItems.Clear();
        for (var index = 0; index < datas.Count; index++)
        {
            sizeItems.Add(GetItemSize(index));
            lposItems.Add(Along.Forward * depth);
            // Items of 50 and 80 with a spacing of 10 start at depths 0 and 60 and leave depth at
            // 150; taking off the last spacing gives a content length of 140.
            depth += sizeItems[index] + spacing;
        }

        return Along.Size(depth - spacing, Along.Other.Length(ScrollSize));
    }

    IEnumerable<Wait> Scroll(Vector2 pointFrom, Vector2 pointTo, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            MoveTo(Maths.Lerp(pointFrom, pointTo, elapsed / duration));
            yield return Wait.NextFrame;
        }

        // The loop stops before its fraction reaches 1, so this step puts the content exactly on
        // the target.
        if (duration > 0)
            MoveTo(pointTo);
        // Speed left over from a drag would carry the content on past the target.
        scrollRect?.Velocity = Vector2.Zero;
    }
}
