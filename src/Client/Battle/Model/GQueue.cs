/// <summary>A ring of a unit's positions, in which the newest overwrites the oldest.</summary>
public class GQueue(int size)
{
    public readonly ServerUpdate.UnitStatePos?[] data = new ServerUpdate.UnitStatePos[size];

    /// <summary>The next place to write.</summary>
    public int index;

    /// <summary>The number of places, filled or not.</summary>
    public int Count => size;

    public void Add(ServerUpdate.UnitStatePos item)
    {
        data[index] = item;
        index = (index + 1) % size;
    }

    public ServerUpdate.UnitStatePos? Get(int i) => data[i];

    /// <summary>Does nothing: an entry leaves only by being overwritten.</summary>
    public void RemoveAt(int i)
    {
    }
}
