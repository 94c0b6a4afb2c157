/// <summary>A pet's stamina. It is only shown; the pet's own value comes with the next storage reply.</summary>
public class PetEnergyReward() : RewardModel(PET_ENERGY)
{
    public long numberExist;

    private protected override void Read(RewardValues values)
    {
        (id, numberExist, number) = (values.NextInt(), values.Granted(), values.Next());
        TakePicture(Tables.dataPet[id]);
        nameItem = Terms.Get("Theluc");
    }
}
