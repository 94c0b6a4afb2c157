/// <summary>Upgrade materials.</summary>
public class MaterialReward() : StackReward(MATERIAL)
{
    public int materialType;

    private protected override void Read(RewardValues values)
    {
        base.Read(values);
        // The lookup needs the id, which base.Read has just taken from the list.
        materialType = Tables.dictMaterial[id].materialType;
    }
}
