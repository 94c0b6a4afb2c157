/// <summary>A pet's experience.</summary>
public class PetExpReward() : RewardModel(PET_EXP)
{
    public int levelExist;
    public long expExist;

    private protected override void Read(RewardValues values)
    {
        (id, levelExist, expExist, number) = (values.NextInt(), values.NextInt(), values.Granted(), values.Next());
        TakePicture(Tables.dataPet[id]);
        nameItem = "Kinh Nghiệm";
    }

    private protected override void Grant(UserModel user)
    {
        // Starting from the owned record keeps its stars, stamina and evolution.
        var current = user.inventory.getPet(id) ?? Tables.dataPet[id];
        user.inventory.addInventer(current.ShallowCopy(pet => (pet.level, pet.exp) = (levelExist, expExist)));
    }
}
