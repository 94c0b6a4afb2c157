using System.Collections;

/// <summary>
/// Turns a scroll view into a list that keeps cells only for the items in view. A screen says how to fill a cell with
/// <see cref="howToUseCellData"/>, and calls <see cref="setAdapter"/> whenever its data changes.
/// </summary>
public abstract partial class BasePoolGroup : Component
{
    static readonly Vector2 TopLeft = new(0, 1);

    public ScrollView m_ScrollRect = null!;
    public Template[] m_CellPrefabs = [];
    public Vector2 m_CellSize;
    public Vector2 m_Spacing;
    public bool m_CancelDragIfFits;
    public CellPrefabDelegate? m_CellPrefabDelegate;
    public CellSizeDelegate? m_CellSizeDelegate;
    public CellDataDelegate? m_CellDataDelegate;
    public OnValueChangedDelegate? m_OnValueChangedDelegate;
    public OnScrollFinished? m_OnScrollFinished;

    protected readonly CellPool m_ListPool = [];
    protected readonly List<Vector2> m_ListCellSize = [];
    protected readonly List<Vector2> m_ListCellPos = [];
    protected List<object> m_Adapter = [];

    bool bound;

    public delegate Template? CellPrefabDelegate(int index);

    public delegate Vector2 CellSizeDelegate(int index);

    public delegate void CellDataDelegate(Node cell, object data);

    public delegate void OnValueChangedDelegate();

    public delegate void OnScrollFinished();

    protected Node Content => m_ScrollRect.Content;

    protected Vector2 ViewSize => m_ScrollRect.Viewport.Size;

    public static void normalizeAnchor(Node rect) => rect.AnchorMin = rect.AnchorMax = rect.Pivot = TopLeft;

    public void howToUseCellPrefab(CellPrefabDelegate func) => m_CellPrefabDelegate = func;

    public void howToUseCellData(CellDataDelegate func) => m_CellDataDelegate = func;

    public void onValueChanged(OnValueChangedDelegate callback) => m_OnValueChangedDelegate = callback;

    public void onScrollFinished(OnScrollFinished callback) => m_OnScrollFinished = callback;

    /// <summary>Shows a copy of these items, from where the list stands or else from its start.</summary>
    public virtual void setAdapter(IEnumerable adapter, bool toFirst = true)
    {
        // A screen that closed while an answer was on its way may still be handed that answer's list.
        if (IsDestroyed || checkError())
            return;

        Bind();
        stop();
        m_Adapter = [.. adapter.Cast<object>()];
        m_ListCellPos.Clear();
        m_ListCellSize.Clear();
        calcSizeDelta();
        checkCancelDragIfFits();
        resetPool();
        WarmUp();
        updateData();
        if (toFirst)
            scrollToFirst(0);
    }

    /// <summary>Works out every cell's size and place, and the content's size.</summary>
    public abstract void calcSizeDelta();

    /// <summary>Gives cells to the items in view, and takes them from the others.</summary>
    public virtual void updateData() => m_ListPool.Follow(m_Adapter.Count, IsInView, getPooledObject);

    public object getCellData(int index) => m_Adapter[index];

    public int getIndex(object? data) => data == null ? -1 : m_Adapter.IndexOf(data);

    public Template getCellPrefab(int index) => m_CellPrefabs[index];

    public Template? getElementPrefab(int index) => m_CellPrefabDelegate is { } choose ? choose(index) : m_CellPrefabs.FirstOrDefault();

    public Vector2 getCellSize() => m_CellSize;

    public Vector2 getCellSize(int index) => HasItem(index) ? m_ListCellSize[index] : m_CellSize;

    /// <summary>The cell that shows an item; null while the item is out of view.</summary>
    public Node? getGameObject(int index) =>
        m_ListPool.Showing(index) is { } cell && cell.prefabName == getElementPrefab(index)?.Name ? cell.gameObj : null;

    public bool isCellVisible(int index) => m_ListPool.Showing(index) != null;

    public void setCellData(Node cell, object data) => m_CellDataDelegate?.Invoke(cell, data);

    public void getPooledObject(int index)
    {
        if (getElementPrefab(index) is { } template)
            addCell(m_ListPool.Take(index, template, template.Name, Content), index);
        else
            Log.Warning($"The prefab you get with index {index} in adapter should not be NULL.");
    }

    public void addCell(Node cell, int index)
    {
        (cell.Name, cell.Active) = (CellPool.NameOf(index), true);
        normalizeCellUI(cell, index);
        setCellData(cell, m_Adapter[index]);
    }

    public void normalizeCellUI(Node cell, int index)
    {
        normalizeAnchor(cell);
        (cell.Size, cell.AnchoredPosition) = (m_ListCellSize[index], m_ListCellPos[index]);
    }

    public void resetPool() => m_ListPool.RecycleAll();

    /// <summary>Logs the first part that is missing; true when there is one.</summary>
    public bool checkError()
    {
        var missing =
            m_ScrollRect == null ? "scroll view" : Content == null ? "content" : m_ScrollRect.Viewport == null ? "viewport" : null;
        if (missing != null)
            Log.Error($"The {missing} of {this} is null or empty!");
        return missing != null;
    }

    protected override void OnCreate() => Bind();

    protected virtual void WarmUp() { }

    protected abstract bool IsInView(int index);

    protected bool HasItem(int index) => index >= 0 && index < m_ListCellPos.Count;

    protected bool Touches(int index, Axis axis) =>
        axis.Touches(Content.AnchoredPosition + m_ListCellPos[index], axis.Length(m_ListCellSize[index]), ViewSize);

    // A list on a hidden tab can be filled before its creation callback.
    void Bind()
    {
        if (bound || m_ScrollRect?.Content == null)
            return;

        bound = true;
        onValueChanged();
        (m_Horizontal, m_Vertical) = (m_ScrollRect.Horizontal, m_ScrollRect.Vertical);
        normalizeAnchor(Content);
    }
}
