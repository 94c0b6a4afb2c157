/// <summary>Trophies, won or lost.</summary>
public class TrophyReward() : RewardModel(TROPHY)
{
    public long numberExist;

    /// <summary>
    /// The amount may be zero or negative, since this type is listed whatever number is.
    /// </summary>
    private protected override void Read(RewardValues values)
    {
        (numberExist, number) = (values.Granted(), values.Next());
        nameItem = Terms.Get("Cup");
    }

    /// <summary>
    /// Sets the new total, so a loss needs no subtraction.
    /// </summary>
    private protected override void Grant(UserModel user) => user.SetTrophy(numberExist);
}
