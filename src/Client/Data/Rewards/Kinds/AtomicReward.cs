/// <summary>Atomic points.</summary>
public class AtomicReward() : RewardModel(ATOMIC)
{
    /// <summary>
    /// The new total, which stays 0 in a preview; number holds the amount.
    /// </summary>
    public long currAtomic;

    private protected override void Read(RewardValues values)
    {
        (currAtomic, number) = (values.Granted(), values.Next());
        nameItem = "Atomic";
    }

    /// <summary>
    /// Replaces the player's total instead of adding number to it.
    /// </summary>
    private protected override void Grant(UserModel user) => user.atomic.SetAtomic((int)currAtomic);
}
