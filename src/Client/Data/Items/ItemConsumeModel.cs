/// <summary>A consumable: a card, box, key, gift or battle item.</summary>
public class ItemConsumeModel : ItemModel
{
    public const int CHEST_GOLD = 3;
    public const int KEY_GOLD = 4;
    public const int LUCKY_STONE = 5;
    public const int EGG = 7;
    public const int NUCLEAR_BOOM = 15;
    public const int LOA = 16;
    public const int CHANGE_NAME = 17;
    public const int TRANS_LEVEL_BOMB = 19;
    public const int TRANS_LEVEL_GADGET = 20;
    public const int RESET_WIN_LOSE = 21;
    public const int BOX_CLOTHING = 25;
    public const int BOX_BOMB = 26;
    public const int BOX_MYSTIQUE = 27;
    public const int GEM_OMEGA = 28;
    public const int BOX_GIFT_MARRY = 37;

    /// <summary>0: not usable from the bag; -1: usable in bulk; anything else: one at a time.</summary>
    public int use;

    public ItemConsumeModel()
    {
        type = RewardModel.ITEM_CONSUME;
        rank = 1;
    }
}
