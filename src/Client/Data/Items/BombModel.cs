/// <summary>A kind of bomb, or one owned bomb. A number of 0 marks an owned one as gone.</summary>
public class BombModel : ItemModel
{
    /// <summary>The number of the explosion picture for each element.</summary>
    public static readonly int[] imgExplosive = [1, 5, 6, 7, 1, 8];

    /// <summary>The element: plain, lightning, wood, water, fire or earth.</summary>
    public int bombType;

    public int atkBoom;
    public int sAtkBoom;
    public int gold;
    public int level = 1;

    public BombModel()
    {
        type = RewardModel.BOMB;
        rank = 1;
        number = 1;
    }

    public bool IsMaxLevel => level >= BombConstant.BOMB_LEVEL_MAX;

    public override string Desc => $"{Terms.Get("Tancong")} {getTotalAtk()} [{Green($"+{sAtkBoom}")} {Terms.Get("Moicap")}]";

    public int getTotalAtk(int? level = null) => Grown(atkBoom, sAtkBoom, level ?? this.level);
}
