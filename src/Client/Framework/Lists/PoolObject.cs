/// <summary>One cell of a recycling list: either free, or showing an item.</summary>
public sealed class PoolObject(Node gameObj, string prefabName)
{
    public const int NoItem = -1;

    public int index { get; set; } = NoItem;

    public string prefabName { get; set; } = prefabName;

    public bool isAvailable { get; set; }

    public Node gameObj { get; set; } = gameObj;

    public void recycleObject() => (index, isAvailable, gameObj.Active) = (NoItem, true, false);
}
