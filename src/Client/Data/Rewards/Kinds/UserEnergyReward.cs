/// <summary>The player's stamina.</summary>
public class UserEnergyReward() : RewardModel(USER_ENERGY)
{
    public long numberExist;
    public long countDown;

    /// <summary>
    /// The countdown follows the amount and is sent only in a grant: 20, 5, 600 gives a total of
    /// 20, an amount of 5 and a countDown of 600.
    /// </summary>
    private protected override void Read(RewardValues values)
    {
        (numberExist, number, countDown) = (values.Granted(), values.Next(), values.Granted());
        nameItem = Terms.Get("Theluc");
    }

    private protected override void Grant(UserModel user)
    {
        user.mStamina.count = (int)numberExist;
        Log.Info($"Stamina {numberExist}");
    }
}
