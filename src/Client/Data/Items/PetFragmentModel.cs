/// <summary>Fragments of a pet.</summary>
public class PetFragmentModel : ItemModel
{
    public PetFragmentModel(PetModel pet)
    {
        type = RewardModel.PET_FRAGMENT;
        // The fragments carry the pet's own id, so only the type tells the two apart.
        idItem = pet.idItem;
        imgId = pet.imgId;
        rank = pet.rank;
        itemName = pet.itemName;
    }

    /// <summary>
    /// Star 0 asks for the count at the very start.
    /// </summary>
    public override string Desc => FragmentLine("Thucunghoanchinh", (int)BombConstant.FragmentPetUpStar(0, rank));
}
