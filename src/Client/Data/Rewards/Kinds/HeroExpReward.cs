/// <summary>A hero's experience.</summary>
public class HeroExpReward() : RewardModel(HERO_EXP)
{
    public int levelExist;
    public long expExist;

    /// <summary>
    /// The id and the amount are in both layouts. A grant might hold 3, 5, 200, 50, and its preview
    /// 3, 50.
    /// </summary>
    private protected override void Read(RewardValues values)
    {
        (id, levelExist, expExist, number) = (values.NextInt(), (int)values.Granted(), values.Granted(), values.Next());
        var row = Tables.dataHero[id];
        // Takes only the picture and rank, so desc stays empty.
        TakePicture(row);
        nameItem = row.itemName;
    }

    private protected override void Grant(UserModel user)
    {
        // Level and experience go onto a copy, which keeps the shared table row unchanged.
        user.inventory.addInventer(Tables.dataHero[id].ShallowCopy(hero => (hero.level, hero.exp) = (levelExist, expExist)));
        Log.Info($"Hero exp {levelExist} {expExist}");
    }
}
