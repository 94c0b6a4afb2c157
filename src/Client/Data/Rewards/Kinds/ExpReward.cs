/// <summary>The player's experience.</summary>
public class ExpReward() : RewardModel(EXP)
{
    public int levelExist;
    public long expExist;

    /// <summary>
    /// A grant holds level, experience and amount in that order, such as 12, 300, 50; a preview
    /// holds just the 50 and leaves levelExist and expExist at 0.
    /// </summary>
    private protected override void Read(RewardValues values)
    {
        (levelExist, expExist, number) = ((int)values.Granted(), values.Granted(), values.Next());
        nameItem = Terms.Get("Kinhnghiem");
    }

    private protected override void Grant(UserModel user)
    {
        user.mLevel.SetLevel(levelExist);
        user.mLevel.SetExp((int)expExist);
    }
}
