/// <summary>A new hero.</summary>
public class HeroReward() : RewardModel(HERO)
{
    /// <summary>
    /// The list carries only an id, so number stays 0 and the reward is listed because of its type.
    /// </summary>
    private protected override void Read(RewardValues values)
    {
        id = values.NextInt();
        TakePicture(Tables.dataHero[id]);
    }

    /// <summary>
    /// No level is sent, so the hero starts at 1.
    /// </summary>
    private protected override void Grant(UserModel user) =>
        user.inventory.addInventer(Tables.dataHero[id].ShallowCopy(hero => hero.level = 1));
}
