public partial class UserInventoryModel
{
    /// <summary>
    /// Gives every owned record the name (a consumable its note, a hero and a pet the names and notes of their skills) that its
    /// table row has now. Owned records are copies of their rows, taken at the login, so a change of language reaches them
    /// only through here.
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

                RelabelSkills(item, row);
            }
        }
    }

    static void RelabelSkills(ItemModel item, ItemModel row)
    {
        if (item is HeroModel hero && row is HeroModel heroRow)
            (hero.nameSkill, hero.descSkill) = (heroRow.nameSkill, heroRow.descSkill);

        if (item is PetModel pet && row is PetModel petRow)
        {
            (pet.nameSkill_1, pet.nameSkill_15, pet.nameSkill_30) = (petRow.nameSkill_1, petRow.nameSkill_15, petRow.nameSkill_30);
            (pet.descSkill_1, pet.descSkill_15, pet.descSkill_30) = (petRow.descSkill_1, petRow.descSkill_15, petRow.descSkill_30);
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
