/// <summary>One item definition, or one owned stack of it. Rows of the game data are shared: change only a copy.</summary>
public class ItemModel
{
    public const string MASK_ROUND = "round";
    public const string MASK_PIECE = "piece";

    const string HighlightColor = "#00b939";

    /// <summary>0 in the table rows of bombs and gadgets: each owned one has its own id, and its kind is in imgId.</summary>
    public int idItem;

    /// <summary>The hero that a costume belongs to.</summary>
    public int character;

    /// <summary>One of the kind codes of <see cref="RewardModel"/>.</summary>
    public int type = -1;

    public int priceType;
    public int imgId;
    public int rank;
    public long number;
    public long price;
    public string itemName = "Item";
    public string desc = "";

    public virtual string Desc
    {
        get => desc;
        set => desc = value;
    }

    /// <summary>Whether the player wears this item now.</summary>
    public virtual bool checkUsing() => type switch
    {
        RewardModel.AVATAR => IsWornAt(PlayerAvatar.AVATAR),
        RewardModel.BOMB => IsWornAt(PlayerAvatar.BOMB_ID),
        RewardModel.PET => IsWornAt(PlayerAvatar.PET),
        RewardModel.HERO => IsWornAt(PlayerAvatar.CHARACTER),
        RewardModel.ITEM_GADGET => PlayerAvatar.GADGET.Values.Any(slot => IsWornAt(slot.access_Id)),
        _ => false,
    };

    internal ItemModel CopyFields() => (ItemModel)MemberwiseClone();

    protected bool IsWornAt(int slot) => UserModel.getInstance().mAvatar.getAvatarId(slot) == idItem;

    /// <summary>A stat at a level. A level below 1, as that of an item not owned yet, takes nothing away.</summary>
    protected static int Grown(int start, int perLevel, int level) => start + Math.Max(0, perLevel * (level - 1));

    protected static string Green(object value) => Util.StringColor($"{value}", HighlightColor);

    protected static string Lines(params string[] lines) => string.Join('\n', lines.Where(line => line != ""));

    protected string OwnerLine() => DatabaseModel.getInstance().dataHero.TryGetValue(character, out var hero)
        ? $"{Terms.Get("Nhanvatsohuu")} {hero.itemName}"
        : "";

    /// <summary>Says how many fragments make the whole item.</summary>
    protected static string FragmentLine(string term, int count) =>
        count > 0 ? $"{Terms.Get(term)} {Green(count)} {Terms.Get("Manhghep")}" : "";
}
