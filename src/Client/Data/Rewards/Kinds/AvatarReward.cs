/// <summary>A costume set at a level.</summary>
public class AvatarReward() : RewardModel(AVATAR)
{
    public int levelExist;

    /// <summary>
    /// Neither value goes through Granted, so previews and grants have the same layout. An id
    /// without a table row throws, which ends the list.
    /// </summary>
    private protected override void Read(RewardValues values)
    {
        (id, levelExist) = (values.NextInt(), values.NextInt());
        Describe(Tables.dataSetAvatar[id]);
    }

    /// <summary>
    /// The level is set on a copy, so the shared table row keeps its own.
    /// </summary>
    private protected override void Grant(UserModel user) =>
        user.inventory.addInventer(Tables.dataSetAvatar[id].ShallowCopy(costume => costume.level = levelExist));
}
