/// <summary>The items that the player owns, by kind. They change only through <see cref="addInventer"/>.</summary>
public partial class UserInventoryModel
{
    /// <summary>
    /// Both ends of each range are included: 31 to 36 are six ids, 38 to 47 are ten, and 37 belongs
    /// to neither.
    /// </summary>
    const int FirstMarriageGift = 31;
    const int LastMarriageGift = 36;
    const int FirstBattleItem = 38;
    const int LastBattleItem = 47;

    /// <summary>
    /// The key is the RewardModel kind. addInventer creates a kind's list with its first record, so
    /// readers treat a missing key as an empty list.
    /// </summary>
    public OrderedDictionary<int, List<ItemModel>> dicInventory = [];

    /// <summary>The stored list of a kind, with the worn item moved to its front.</summary>
    public List<ItemModel> getListItem(int type) => dicInventory.GetValueOrDefault(type)?.SwapToFront(item => item.checkUsing()) ?? [];

    public List<object> getListItemPool(int type, bool ignoreUsed) => [.. Listed(type, ignoreUsed)];

    public List<ItemModel> getListItemIgnoreUsed(int type) => [.. Listed(type, ignoreUsed: true)];

    /// <summary>Everything but fragments.</summary>
    public List<ItemModel> GetAllItem() => [.. dicInventory.Where(kind => !IsFragment(kind.Key)).SelectMany(kind => kind.Value)];

    public List<ItemModel> getListItemMarries() => Consumables(FirstMarriageGift, LastMarriageGift);

    public List<ItemModel> getListItemEquip() => Consumables(FirstBattleItem, LastBattleItem);

    public List<object> GetListAvatarByCharacter(int id) => [.. GetListAvatarByCharacter2(id)];

    /// <summary>
    /// FindAll builds a new list and keeps the order, so the worn costume comes first if it belongs
    /// to this character.
    /// </summary>
    public List<ItemModel> GetListAvatarByCharacter2(int id) => getListItem(RewardModel.AVATAR).FindAll(item => item.character == id);

    public ItemConsumeModel? getItem(int id) => Find<ItemConsumeModel>(RewardModel.ITEM_CONSUME, id);

    public AvatarModel? getAvatar(int id) => Find<AvatarModel>(RewardModel.AVATAR, id);

    public BombModel? getBomb(int id) => Find<BombModel>(RewardModel.BOMB, id);

    public MaterialModel? getMaterial(int id) => Find<MaterialModel>(RewardModel.MATERIAL, id);

    public PetFoodModel? getPetFood(int id) => Find<PetFoodModel>(RewardModel.PET_FOOD, id);

    public PetFragmentModel? getPetFragment(int id) => Find<PetFragmentModel>(RewardModel.PET_FRAGMENT, id);

    public AvatarFragmentModel? getAvatarFragment(int id) => Find<AvatarFragmentModel>(RewardModel.AVATAR_FRAGMENT, id);

    public PetModel? getPet(int id) => Find<PetModel>(RewardModel.PET, id);

    public HeroModel? getHero(int id) => Find<HeroModel>(RewardModel.HERO, id);

    public ItemGadgetModel? getItemGadget(int id) => Find<ItemGadgetModel>(RewardModel.ITEM_GADGET, id);

    public StoneModel? getStone(int id) => Find<StoneModel>(RewardModel.STONE, id);

    static bool IsFragment(int type) => type is RewardModel.PET_FRAGMENT or RewardModel.AVATAR_FRAGMENT;

    /// <summary>
    /// Gives null when no record has the id or the record is of another class; MergeFragment relies
    /// on that to add the level-0 record. The search goes through getListItem, which moves the worn
    /// item within the stored list, so don't call it while looping over that same list.
    /// </summary>
    T? Find<T>(int type, int id) where T : ItemModel => getListItem(type).Find(item => item.idItem == id) as T;

    /// <summary>
    /// Fragment records stay stored at a count of 0 and are hidden here, while other kinds are
    /// listed whatever their count. Unlike getListItem this keeps the stored order.
    /// </summary>
    IEnumerable<ItemModel> Listed(int type, bool ignoreUsed) => (dicInventory.GetValueOrDefault(type) ?? [])
        .Where(item => !(IsFragment(type) && item.number <= 0) && !(ignoreUsed && item.checkUsing()));

    List<ItemModel> Consumables(int firstId, int lastId) =>
        getListItem(RewardModel.ITEM_CONSUME).FindAll(item => item.idItem >= firstId && item.idItem <= lastId);
}
