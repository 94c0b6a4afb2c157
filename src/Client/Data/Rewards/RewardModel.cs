/// <summary>One decoded reward. Each kind has a class that knows its place in a reward list and what granting it changes.</summary>
public partial class RewardModel
{
    public const int NONE = 0;
    public const int GOLD = 1;
    public const int GEM = 2;
    public const int ITEM_CONSUME = 3;
    public const int AVATAR = 4;
    public const int TROPHY = 5;
    public const int EXP = 6;
    public const int BOMB = 7;
    public const int MATERIAL = 8;
    public const int PET_FOOD = 9;
    public const int PET_FRAGMENT = 10;
    public const int AVATAR_FRAGMENT = 11;
    public const int PET = 12;
    public const int HERO_EXP = 13;
    public const int PET_EXP = 14;
    public const int USER_ENERGY = 15;
    public const int PET_ENERGY = 16;
    public const int HERO = 17;
    public const int ATOMIC = 18;
    public const int ICON_AVATAR = 19;
    public const int ITEM_GADGET = 20;
    public const int BOSS = 21;
    public const int MEDAL = 22;
    public const int CLAN_MEDAL = 23;
    public const int NUMBER_ATK = 24;
    public const int UPDATE_RANK_ID = 25;
    public const int UFO = 26;
    public const int STONE = 27;
    public const int SYMBOL = 28;

    public int id;
    public int imgId;
    public int type;
    public int rank = 1;

    /// <summary>The amount, which is only shown.</summary>
    public long number;

    public string nameItem = "";
    public string desc = "";

    public RewardModel()
    {
    }

    protected RewardModel(int type) => this.type = type;

    private protected static DatabaseModel Tables => DatabaseModel.getInstance();

    /// <summary>Whether there is anything to show: an amount, or a kind that is shown without one.</summary>
    bool IsListed => number > 0 || type is AVATAR or TROPHY or BOMB or PET or HERO or ICON_AVATAR or ITEM_GADGET;

    public void resetInfo()
    {
        number = imgId = id = type = 0;
        rank = 1;
        nameItem = desc = "";
    }

    /// <summary>Reads the values that follow the kind's code.</summary>
    private protected virtual void Read(RewardValues values)
    {
    }

    /// <summary>Stores the new totals that were read.</summary>
    private protected virtual void Grant(UserModel user)
    {
    }

    private protected void TakePicture(ItemModel row)
    {
        imgId = row.imgId;
        rank = row.rank;
    }

    private protected void Describe(ItemModel row)
    {
        TakePicture(row);
        nameItem = row.itemName;
        desc = row.Desc;
    }
}
