/// <summary>Every cell that a recycling list has made, oldest first. Cells are reused, and never destroyed.</summary>
public sealed class CellPool : List<PoolObject>
{
    /// <summary>How many of the first items get a cell at each fill, whether they are in view or not.</summary>
    public const int WarmUp = 3;

    public static string NameOf(int index) => "item_" + index;

    /// <summary>The cell that shows an item.</summary>
    public PoolObject? Showing(int index)
    {
        foreach (var cell in this)
        {
            if (!cell.isAvailable && cell.index == index)
                return cell;
        }

        return null;
    }

    /// <summary>Gives an item the first free cell of a template, or else a new one. The caller shows it.</summary>
    public Node Take(int index, Template template, string prefabName, Node content)
    {
        var cell = Find(free => free.isAvailable && free.prefabName == prefabName);
        if (cell == null)
        {
            Add(cell = new PoolObject(template.Instantiate(content), prefabName));
            cell.gameObj.LocalScale = Vector2.One;
        }

        (cell.index, cell.isAvailable) = (index, false);
        return cell.gameObj;
    }

    public void RecycleAll() => ForEach(cell => cell.recycleObject());

    /// <summary>Frees the cells that are out of view, and then asks for one for each item in view that has none.</summary>
    public void Follow(int itemCount, Func<int, bool> inView, Action<int> show)
    {
        foreach (var cell in this)
        {
            if (!cell.isAvailable && !inView(cell.index))
                cell.recycleObject();
        }

        ShowMissing(itemCount, inView, show);
    }

    public void Warm(int itemCount, Action<int> show) => ShowMissing(Math.Min(itemCount, WarmUp), _ => true, show);

    void ShowMissing(int itemCount, Func<int, bool> wanted, Action<int> show)
    {
        for (var index = 0; index < itemCount; index++)
        {
            if (wanted(index) && Showing(index) == null)
                show(index);
        }
    }
}
