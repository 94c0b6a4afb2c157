/// <summary>A kind of gadget, or one owned gadget. A number of 0 marks an owned one as gone.</summary>
public class ItemGadgetModel : ItemModel
{
    const int UpgradeGoldStep = 2500;

    public ItemGadgetModel()
    {
        type = RewardModel.ITEM_GADGET;
        number = 1;
    }

    public int Hp { get; set; }
    public int sHp { get; set; }
    public int Atk { get; set; }
    public int sAtk { get; set; }
    public int Level { get; set; } = 1;

    public bool IsMaxLevel => Level >= BombConstant.GADGET_LEVEL_MAX;

    public override string Desc => Lines(StatLine("Mau", getTotalHp(), sHp), StatLine("Tancong", getTotalAtk(), sAtk));

    /// <summary>
    /// The cost grows with both the target level and the rank: level 3 at rank 2 costs 3 * 2 * 2500
    /// = 15000.
    /// </summary>
    public static long goldUpgrade(int nextLvl, int rank) => nextLvl * rank * UpgradeGoldStep;

    /// <summary>
    /// Grown counts its steps from level 1, so with Hp 100 and sHp 10 level 1 gives 100 and level 3
    /// gives 120.
    /// </summary>
    public int getTotalHp(int? level = null) => Grown(Hp, sHp, level ?? Level);

    public int getTotalAtk(int? level = null) => Grown(Atk, sAtk, level ?? Level);

    /// <summary>
    /// Lines drops an empty string, so a stat whose total is 0 takes no row in the description.
    /// </summary>
    static string StatLine(string term, int total, int perLevel) =>
        total > 0 ? $"{Terms.Get(term)} {total} [{Green($"+{perLevel}")}{Terms.Get("Moicap")}]" : "";
}
