namespace Zelk.LocalServer;

/// <summary>Counts of one sort of item, by id.</summary>
public sealed class Bag : SortedDictionary<int, long>
{
    public long CountOf(int id) => this.GetValueOrDefault(id);

    /// <summary>Adds, and gives the new count.</summary>
    public long Put(int id, long amount)
    {
        var count = this[id] = CountOf(id) + amount;
        if (count <= 0)
            Remove(id);

        return CountOf(id);
    }

    /// <summary>Takes away, and gives the new count. Refuses the request when there are too few.</summary>
    public long Take(int id, long amount = 1)
    {
        if (amount < 1 || CountOf(id) < amount)
            throw new Refusal("Bạn không đủ vật phẩm", "You do not have enough of that item", "道具不足");

        return Put(id, -amount);
    }
}
