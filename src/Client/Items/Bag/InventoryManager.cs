/// <summary>Holds a grid of inventory cells, which can fill itself with the whole bomb catalogue.</summary>
public sealed class InventoryManager : Component
{
    public GridPoolGroup gridPoolControl = null!;
    public TYPE_FILTER filter;
    public bool enableAutoFilter;
    public List<object> lstData = [];

    public enum TYPE_FILTER
    {
        ALL = 0,
        BOMB = 1,
        AVATAR = 2,
        ITEM_USE = 3,
        ITEM_MATERIAL = 4,
    }

    /// <summary>Empties the grid; the filters given play no part.</summary>
    public void UpdateFilter(List<TYPE_FILTER> lstFilter)
    {
        lstData.Clear();
        gridPoolControl.setAdapter(lstData, toFirst: true);
    }

    protected override void OnCreate()
    {
        if (!enableAutoFilter)
            return;

        lstData.Clear();
        gridPoolControl.howToUseCellData((cell, data) => cell.Require<ItemInventory>().fillData((ItemModel)data, true, false));
        if (filter == TYPE_FILTER.BOMB)
        {
            var bombs = DatabaseModel.getInstance().dictBomb;
            for (var key = 1; key <= bombs.Count; key++)
                lstData.Add(bombs[key]);
        }

        gridPoolControl.setAdapter(lstData, toFirst: true);
    }
}
