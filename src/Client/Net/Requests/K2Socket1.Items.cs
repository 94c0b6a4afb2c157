/*
 * Sends requests for items, characters, equipment, upgrades and grafting. Several kinds of item
 * use share ITEM_ACTION_USE and differ in the values that follow the item id. Where a caller's
 * list is sent, it comes after the fixed values, so its length can vary without moving them.
 */
using static NetConstants;

public partial class K2Socket1
{
    // Inventory, item use and characters

    public void inventoryListItem() => SendProto(INVENTORY_LIST_ITEM);

    public void useItem(int id, long number) => Send(ITEM_ACTION_USE, [id, number]);

    /// <summary>
    /// The item id is fixed and the number used is 1, so the caller supplies only the name.
    /// </summary>
    public void useItemChangeName(string newName) => Send(ITEM_ACTION_USE, [ItemConsumeModel.CHANGE_NAME, 1], [newName]);

    public void useItemTransLevel(int id, int idItem1, int idItem2) => Send(ITEM_ACTION_USE, [id, 1, idItem1, idItem2]);

    public void useItemSelect(int typeReward, int id, int idSelect)
    {
        Log.Info($"{id} 1 {typeReward} {idSelect}");
        // The reward type is the first parameter but the third number: type 2, item 50 and choice
        // 7 go out as [50, 1, 2, 7].
        Send(ITEM_ACTION_USE, [id, 1, typeReward, idSelect]);
    }

    public void openEgg(int id, int idSelect)
    {
        Log.Info($"{id} 1 {idSelect}");
        // One number shorter than in useItemSelect, as no reward type is sent.
        Send(ITEM_ACTION_USE, [id, 1, idSelect]);
    }

    public void GetListItemChose(int idItem) => Send(LIST_CHOSE_ITEM, [idItem]);

    public void unlockCharacter(int characterId) => Send(UNLOCK_CHARACTER, [characterId]);

    /// <summary>Sends nothing: the character changes with <see cref="SetClothes"/>.</summary>
    public void changeCharacter(int characterId)
    {
    }

    // Equipment and upgrades

    public void GetListCostMaterial() => SendProto(LIST_COST_MATERIAL);

    public void BuyMaterial(int idMaterial, int numb) => Send(BUY_MATERIAL, [idMaterial, numb]);

    /// <summary>
    /// The amulet count moves ahead of the materials: bomb 5, materials 8 and 9 and 2 amulets give
    /// [5, 2, 8, 9].
    /// </summary>
    public void UpgradeBomb(int idBomb, List<int> idMaterial, int numbAmuletLucky) =>
        Send(UPGRADE_BOMB, [idBomb, numbAmuletLucky, .. idMaterial]);

    public void SellMaterial(int idMaterial, int numb) => Send(SELL_MATERIAL, [idMaterial, numb]);

    public void UpgradeStarPet(int petId) => Send(UPGRADE_STAR_PET, [petId]);

    public void UpgradeClothes(int heroId, int avatarId) => Send(UPGRADE_CLOTHES, [heroId, avatarId]);

    public void SetClothes(List<int> arrAvatar) => Send(EQUIP_AVATAR, [.. arrAvatar]);

    /// <summary>
    /// Food ids keep their order and duplicates: pet 3 with food 10 and 10 gives [3, 10, 10].
    /// </summary>
    public void PetEat(int petId, List<int> food) => Send(PET_EAT, [petId, .. food]);

    public void BuyUserAvatar(int avatarId) => Send(BUY_USER_AVATAR, [avatarId]);

    public void UserAvatarStatus() => SendProto(USER_AVATAR_STATUS);

    /// <summary>
    /// A level count of 1 or less is left out: gadget 7 sends [7] for one level and [7, 5] for
    /// five.
    /// </summary>
    public void upgradeGadget(int id, int levels) => Send(UPGRADE_GADGET, levels > 1 ? [id, levels] : [id]);

    public void GetListSymbol() => SendProto(LIST_SYMBOL);

    public void getStone() => SendProto(LIST_UFO_STONE);

    public void GetListUFO() => SendProto(LIST_UFO);

    public void ufoUpgrade(int ufoId, List<int> stone) => Send(UPGRADE_UFO, [ufoId, .. stone]);

    public void petUpgrade(int petType) => Send(UPGRADE_PET, [petType]);

    // Grafting

    public void GetListGraftTab() => SendProto(LIST_GRAFT_TAB);

    public void GetListGraftDetail(int idEvent) => Send(LIST_GRAFT_DETAIL, [idEvent]);

    /// <summary>
    /// The type goes first, against the parameter order: item 40 of type 2 is sent as [2, 40].
    /// GraftItem does the same.
    /// </summary>
    public void GetListGraftComponent(int idItem, int type) => Send(LIST_GRAFT_COMPONENT, [type, idItem]);

    public void GraftItem(int idItem, int type) => Send(GRAFT_ITEM, [type, idItem]);
}
