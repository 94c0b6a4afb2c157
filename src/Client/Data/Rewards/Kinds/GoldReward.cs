/// <summary>Gold.</summary>
public class GoldReward() : RewardModel(GOLD)
{
    public long numberExist;

    private protected override void Read(RewardValues values)
    {
        (numberExist, number) = (values.Granted(), values.Next());
        nameItem = Terms.Get("Vang");
    }

    /// <summary>
    /// Sets the total that was read; adding number as well would count the amount twice.
    /// </summary>
    private protected override void Grant(UserModel user) => user.SetGold(numberExist);
}
