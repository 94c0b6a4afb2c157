/// <summary>
/// A recycling list that a screen subclasses and owns, rather than wires. Its items are typed, its templates are named by
/// path, and its cells keep their own size.
/// </summary>
public abstract class PoolingList<T>
{
    public readonly int VERTICAL;
    public readonly int HORIZONTAL = 1;

    public int currentScroll;
    public List<T> datas = [];

    protected readonly CellPool poolObjects = [];
    protected readonly List<Vector2> lposItems = [];
    protected ScrollView? scrollRect;
    protected Node? layoutGroup;

    /// <summary>The viewport's size when the list was bound.</summary>
    protected Vector2 ScrollSize { get; private set; }

    protected Axis Along => currentScroll == VERTICAL ? Axis.Vertical : Axis.Horizontal;

    public abstract string GetPrefabName();

    public abstract void SetItemData(Node cell, T item);

    public virtual string GetPrefabName(int index) => GetPrefabName();

    /// <summary>Shows a copy of these items; an update keeps the list where it stands.</summary>
    public virtual void SetListData(IEnumerable<T> lst, bool isUpdate = false)
    {
        if (!isUpdate)
            ScrollToFirst();
        datas = [.. lst];
        lposItems.Clear();
        var size = Calculate();
        layoutGroup?.Size = size;
        ResetPool();
        UpdateScroll();
    }

    public void ScrollToFirst() => layoutGroup?.AnchoredPosition = Vector2.Zero;

    /// <summary>The first item that has a cell; -1 when none has.</summary>
    public int GetFirstIndexShow() => poolObjects.Where(cell => !cell.isAvailable).Min(cell => (int?)cell.index) ?? -1;

    public bool IsItemShow(int index) => poolObjects.Showing(index) != null;

    public void ResetPool() => poolObjects.RecycleAll();

    public void UpdateScroll()
    {
        if (layoutGroup is { } content)
            poolObjects.Follow(
                datas.Count, index => Along.Touches(content.AnchoredPosition + lposItems[index], LengthOf(index), ScrollSize), Show);
    }

    /// <summary>Hangs a node from the middle of the edge at which the list starts.</summary>
    public void FormatRectTranform(Node rect)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = (Vector2.One - Along.Forward) / 2;
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Null when the item's template does not exist.</summary>
    public Node? GetPooledObject(int index)
    {
        var path = GetPrefabName(index);
        if (layoutGroup == null || Resources.Load<Template>(path) is not { } template)
            return null;

        var cell = poolObjects.Take(index, template, path, layoutGroup);
        FormatRectTranform(cell);
        return cell;
    }

    /// <summary>Fills <see cref="lposItems"/>, and gives the content's size.</summary>
    protected abstract Vector2 Calculate();

    protected abstract float LengthOf(int index);

    protected void Bind(Node scrollTrans, Node lGroupTrans, int scroll, bool enableScroll)
    {
        (currentScroll, scrollRect, layoutGroup) = (scroll, scrollTrans.Get<ScrollView>(), lGroupTrans);
        ScrollSize = (scrollRect?.Viewport ?? scrollTrans).Size;
        FormatRectTranform(layoutGroup);
        SettingScroll(enableScroll);
    }

    /// <summary>The offset at which an item starts the viewport; the list's start for an index outside it.</summary>
    protected Vector2 OffsetOf(int index, Node content) =>
        index >= 0 && index < datas.Count ? Along.OffsetTo(lposItems[index], content.Size, ScrollSize) : Vector2.Zero;

    protected void MoveTo(Vector2 offset)
    {
        layoutGroup?.AnchoredPosition = offset;
        UpdateScroll();
    }

    protected void Show(int index)
    {
        if (GetPooledObject(index) is not { } cell)
            return;

        (cell.Name, cell.Active, cell.AnchoredPosition) = (CellPool.NameOf(index), true, lposItems[index]);
        SetItemData(cell, datas[index]);
    }

    void SettingScroll(bool enableScroll)
    {
        if (scrollRect == null || layoutGroup?.Parent == null)
            return;

        scrollRect.Scrolled.Add(_ => UpdateScroll());
        scrollRect.Content = layoutGroup;
        (scrollRect.Vertical, scrollRect.Horizontal) = (enableScroll && Along == Axis.Vertical, enableScroll && Along == Axis.Horizontal);
    }
}
