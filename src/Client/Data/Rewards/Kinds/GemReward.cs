/// <summary>Gems.</summary>
public class GemReward() : RewardModel(GEM)
{
    public long numberExist;

    /// <summary>
    /// A grant of 120, 20 gives numberExist 120 and number 20; a preview holds only the 20.
    /// </summary>
    private protected override void Read(RewardValues values)
    {
        (numberExist, number) = (values.Granted(), values.Next());
        nameItem = Terms.Get("Kimcuong");
    }

    private protected override void Grant(UserModel user) => user.SetGem(numberExist);
}
