/*
 * Keeps its elements in one list, read as a tree, and tells each element its place through Index.
 * Push lets a newcomer rise past larger parents, and Pop fills the gap at the front with the last
 * element and lets that sink. SwitchElements makes the moves and keeps Index right, which is how
 * Update finds an element without searching. As an element has one Index, it can be in only one
 * queue at a time.
 */
namespace GridSearch;

/// <summary>A binary heap with the smallest element in front.</summary>
public class PriorityQueue<T>(IComparer<T> comparer, int capacity = 0) where T : class, IIndexedObject
{
    /// <summary>
    /// The children of place i lie at 2i + 1 and 2i + 2, and its parent at (i - 1) / 2, rounded
    /// down.
    /// </summary>
    protected readonly List<T> InnerList = new(capacity);
    protected readonly IComparer<T> mComparer = comparer;

    /// <summary>
    /// Needs elements that can compare themselves; others must come with a comparer, as the cells
    /// of SpatialAStar do.
    /// </summary>
    public PriorityQueue() : this(Comparer<T>.Default)
    {
    }

    public int Count => InnerList.Count;

    /// <summary>Inserts an element, and gives the place where it came to rest.</summary>
    public int Push(T item)
    {
        item.Index = InnerList.Count;
        InnerList.Add(item);
        // In place 4 it is compared with place 1, then with 0. An equal parent stays in front.
        while (item.Index > 0 && OnCompare(item.Index, (item.Index - 1) / 2) < 0)
            SwitchElements(item.Index, (item.Index - 1) / 2);

        return item.Index;
    }

    public T Pop()
    {
        // Throws when the queue is empty, where Peek gives null.
        var front = InnerList[0];
        SwitchElements(0, Count - 1);
        InnerList.RemoveAt(Count - 1);
        // Must follow the switch, which writes the Index too.
        front.Index = -1;

        for (int place = 0, smallest; (smallest = SmallestOfFamily(place)) != place; place = smallest)
            SwitchElements(smallest, place);

        return front;
    }

    /// <summary>Moves an element whose key changed past its neighbours in the array. The bots' routes depend on this order.</summary>
    public void Update(T item)
    {
        // At most one of the two loops moves the item, since one that has moved forward leaves a
        // larger element behind it.
        while (item.Index >= 1 && OnCompare(item.Index - 1, item.Index) > 0)
            SwitchElements(item.Index - 1, item.Index);
        while (item.Index + 1 < Count && OnCompare(item.Index + 1, item.Index) < 0)
            SwitchElements(item.Index + 1, item.Index);
    }

    public T? Peek() => Count > 0 ? InnerList[0] : null;

    public void Clear() => InnerList.Clear();

    protected void SwitchElements(int i, int j)
    {
        (InnerList[i], InnerList[j]) = (InnerList[j], InnerList[i]);
        (InnerList[i].Index, InnerList[j].Index) = (i, j);
    }

    protected virtual int OnCompare(int i, int j) => mComparer.Compare(InnerList[i], InnerList[j]);

    int SmallestOfFamily(int parent)
    {
        var smallest = parent;
        for (var child = 2 * parent + 1; child <= 2 * parent + 2 && child < Count; child++)
        {
            if (OnCompare(smallest, child) > 0)
                smallest = child;
        }

        return smallest;
    }
}
