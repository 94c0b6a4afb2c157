/// <summary>Boss badges.</summary>
public class BossReward : RewardModel
{
    public long bossExist;

    /// <summary>
    /// The texts are set here because Read looks up no table row that could supply them.
    /// </summary>
    public BossReward() : base(BOSS)
    {
        nameItem = Terms.Get("Huyhieuboss");
        desc = Terms.Get("Cothedanhboss");
    }

    /// <summary>
    /// A grant of 50, 5 gives bossExist 50 and number 5.
    /// </summary>
    private protected override void Read(RewardValues values) => (bossExist, number) = (values.Granted(), values.Next());

    private protected override void Grant(UserModel user) => user.Boss = bossExist;
}
