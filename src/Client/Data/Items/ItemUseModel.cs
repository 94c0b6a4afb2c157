/// <summary>An item that is used during a battle.</summary>
public class ItemUseModel
{
    /// <summary>
    /// These ids are numbered apart from those of ItemConsumeModel: 25 is ITEM_LENS here but
    /// BOX_CLOTHING there, so the two sets must not be mixed.
    /// </summary>
    public const int ITEM_SHIELD = 4;
    public const int ITEM_AMULET = 10;
    public const int ITEM_REVIVAL = 18;
    public const int ITEM_RADA = 21;
    public const int ITEM_ANTI_RADA = 22;
    public const int ITEM_BOMB_INVISIBLE = 23;
    public const int ITEM_DUST = 24;
    public const int ITEM_LENS = 25;
    public const int ITEM_DRILL = 26;
    public const int ITEM_CALTROPS = 27;
    public const int ITEM_STEAL_SHIELD = 28;
    public const int ITEM_TNT = 30;
    public const int ITEM_CURE = 31;
    public const int ITEM_JUMP = 32;
    public const int ITEM_SAVE_ME = 33;
    public const int ITEM_POWER_UP = 34;
    public const int ITEM_BEAR_TRAP = 35;
    public const int ITEM_SAVE_TEAM = 36;

    public int Id;
    public string Name = "";
    /// <summary>
    /// A plain field, unlike the virtual property of ItemModel, from which this class does not
    /// derive.
    /// </summary>
    public string Desc = "";
}
