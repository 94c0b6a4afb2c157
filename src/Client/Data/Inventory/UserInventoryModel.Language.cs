public partial class UserInventoryModel
{
    /// <summary>
    /// Gives every owned record the name (and a consumable its note) that its table row has now. Owned records are copies of
    /// their rows, taken at the login, so a change of language reaches them only through here.
    /// </summary>
    public void Relabel(DatabaseModel tables)
    {
        foreach (var (type, items) in dicInventory)
        {
            foreach (var item in items)
            {
                if (Row(tables, type, type is RewardModel.BOMB or RewardModel.ITEM_GADGET ? item.imgId : item.idItem) is not { } row)
                    continue;

                item.itemName = row.itemName;
                if (type == RewardModel.ITEM_CONSUME)
                    item.desc = row.desc;
            }
        }
    }

    static ItemModel? Row(DatabaseModel tables, int type, int key) => type switch
    {
        RewardModel.ITEM_CONSUME => tables.dataItemConsume.GetValueOrDefault(key),
        RewardModel.AVATAR or RewardModel.AVATAR_FRAGMENT => tables.dataSetAvatar.GetValueOrDefault(key),
        RewardModel.BOMB => tables.dictBomb.GetValueOrDefault(key),
        RewardModel.MATERIAL => tables.dictMaterial.GetValueOrDefault(key),
        RewardModel.PET_FOOD => tables.dataPetFood.GetValueOrDefault(key),
        RewardModel.PET or RewardModel.PET_FRAGMENT => tables.dataPet.GetValueOrDefault(key),
        RewardModel.HERO => tables.dataHero.GetValueOrDefault(key),
        RewardModel.ITEM_GADGET => tables.dataItemGadget.GetValueOrDefault(key),
        RewardModel.UFO => tables.dictUfo.GetValueOrDefault(key),
        RewardModel.STONE => tables.dictStone.GetValueOrDefault(key),
        _ => null,
    };
}
