public partial class UserInventoryModel
{
    static DatabaseModel Tables => DatabaseModel.getInstance();

    /// <summary>
    /// Takes over what the record says of an item: its count, or its level and growth. What is new to the player is stored
    /// as a copy of its table row.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The item is new and its table has no such row.</exception>
    public void addInventer(ItemModel item)
    {
        dicInventory.TryAdd(item.type, []);
        switch (item.type)
        {
            case RewardModel.ITEM_CONSUME or RewardModel.MATERIAL or RewardModel.PET_FOOD or RewardModel.STONE:
                MergeStack(item);
                break;
            case RewardModel.PET_FRAGMENT or RewardModel.AVATAR_FRAGMENT:
                MergeFragment(item);
                break;
            case RewardModel.AVATAR:
                Own((AvatarModel)item, item.idItem).level = ((AvatarModel)item).level;
                break;
            case RewardModel.HERO:
                MergeHero((HeroModel)item);
                break;
            case RewardModel.PET:
                MergePet((PetModel)item);
                break;
            case RewardModel.BOMB when OwnPiece((BombModel)item) is { } bomb:
                bomb.level = ((BombModel)item).level;
                break;
            case RewardModel.ITEM_GADGET when OwnPiece((ItemGadgetModel)item) is { } gadget:
                gadget.Level = ((ItemGadgetModel)item).Level;
                break;
            case not (RewardModel.BOMB or RewardModel.ITEM_GADGET):
                dicInventory[item.type].Add(item);
                break;
        }
    }

    void MergeStack(ItemModel item)
    {
        if (item.number == 0)
            Drop(item);
        else if (item.number > 0 || Owned(item) is not null)
            Own(item, item.idItem).number = item.number;
    }

    void MergeFragment(ItemModel fragment)
    {
        if (Owned(fragment) is { } owned)
            owned.number = fragment.number;
        else
            dicInventory[fragment.type].Add(fragment);

        // A level-0 record stands for the whole item while its fragments are collected. Table rows are at level 0.
        var id = fragment.idItem;
        if (fragment.type == RewardModel.PET_FRAGMENT && getPet(id) is null)
            addInventer(Tables.dataPet[id]);
        else if (fragment.type == RewardModel.AVATAR_FRAGMENT && getAvatar(id) is null)
            addInventer(Tables.dataSetAvatar[id]);
    }

    void MergeHero(HeroModel item)
    {
        var hero = Own(item, item.idItem);
        hero.level = item.level;
        hero.exp = item.exp;
    }

    void MergePet(PetModel item)
    {
        var pet = Own(item, item.idItem);
        pet.level = item.level;
        pet.exp = item.exp;
        pet.star = item.star;
        pet.stamina = item.stamina;
        pet.petLv = item.petLv;
        pet.ready = item.stamina > 0;
    }

    /// <summary>The owned record of a bomb or gadget, or null after removing one that is marked as gone.</summary>
    T? OwnPiece<T>(T item) where T : ItemModel
    {
        if (item.number <= 0)
        {
            Drop(item);
            return null;
        }

        var piece = Own(item, item.imgId);
        piece.imgId = item.imgId;
        return piece;
    }

    /// <summary>The owned record of an item, made from its table row when there is none yet.</summary>
    T Own<T>(T item, int rowKey) where T : ItemModel
    {
        if (Owned(item) is T owned)
            return owned;

        var copy = (T)Tables.CopyItem(item.type, rowKey)!;
        copy.idItem = item.idItem;
        dicInventory[item.type].Add(copy);
        return copy;
    }

    ItemModel? Owned(ItemModel item) => dicInventory[item.type].Find(owned => owned.idItem == item.idItem);

    void Drop(ItemModel item)
    {
        if (Owned(item) is { } owned)
            dicInventory[item.type].Remove(owned);
    }
}
