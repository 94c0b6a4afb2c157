/// <summary>A pet at a level and a number of stars.</summary>
public class PetReward() : RewardModel(PET)
{
    public int levelExist;
    public int starExist;

    /// <summary>
    /// Id, level and stars are present in previews too. No amount is read, so number stays 0 and
    /// the type alone gets the reward listed.
    /// </summary>
    private protected override void Read(RewardValues values)
    {
        (id, levelExist, starExist) = (values.NextInt(), values.NextInt(), values.NextInt());
        Describe(Tables.dataPet[id]);
    }

    /// <summary>
    /// Level and stars are set on a copy, not on the shared table row.
    /// </summary>
    private protected override void Grant(UserModel user) =>
        user.inventory.addInventer(Tables.dataPet[id].ShallowCopy(pet => (pet.level, pet.star) = (levelExist, starExist)));
}
