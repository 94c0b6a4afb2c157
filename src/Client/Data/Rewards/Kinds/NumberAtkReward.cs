/// <summary>Attacks in the activity that the id names.</summary>
public class NumberAtkReward() : RewardModel(NUMBER_ATK)
{
    public long numberAtkExist;

    /// <summary>
    /// A grant of 2, 8, 3 means id 2, a new total of 8 and an amount of 3.
    /// </summary>
    private protected override void Read(RewardValues values) =>
        (id, numberAtkExist, number) = (values.NextInt(), values.Granted(), values.Next());

    private protected override void Grant(UserModel user)
    {
        // An id that Find does not know is skipped, but updateInfo is still set.
        user.actionSceneModel.Find(id)?.timesAttack = numberAtkExist;
        user.actionSceneModel.updateInfo = true;
    }
}
