/// <summary>A gate of the boss adventure. The gate chooser writes the player's progress into a copy.</summary>
public class GateBossModel
{
    public const int TYPE_PASS = 0;
    public const int TYPE_CURRENT = 1;
    public const int TYPE_LOCK = 2;

    /// <summary>The gate's number, plus 1000 in the super mode.</summary>
    public int id;

    /// <summary>The index of the map that the gate is on.</summary>
    public int idBoss;

    /// <summary>The gate's number within its mode.</summary>
    public int index;

    public float exp;
    public float gold;
    public string name = "";
    public int currStar;
    public int type;

    /// <summary>The limit on attacks; 0 or less for none.</summary>
    public int times_atk;

    public int attacked;
    public int energy;
    public DropItemModel[] drop_item = [];
    public DataMonsterModel[] data_monster = [];

    public GateBossModel ShallowCopy() => (GateBossModel)MemberwiseClone();
}
