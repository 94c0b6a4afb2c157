/// <summary>Ranking medals.</summary>
public class MedalReward : RewardModel
{
    public long medalExist;

    public MedalReward() : base(MEDAL)
    {
        nameItem = Terms.Get("Huychuongxephang");
        desc = Terms.Get("Nhanvaocuoimua");
    }

    /// <summary>
    /// A grant of 40, 3 gives medalExist 40 and number 3; a preview of 3 leaves medalExist at 0.
    /// </summary>
    private protected override void Read(RewardValues values) => (medalExist, number) = (values.Granted(), values.Next());

    /// <summary>
    /// Stores the total, so number is never added.
    /// </summary>
    private protected override void Grant(UserModel user) => user.Medal = medalExist;
}
