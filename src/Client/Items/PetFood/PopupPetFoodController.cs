/// <summary>The feeding of a pet.</summary>
[Unbuilt]
public class PopupPetFoodController : GameStateListener
{
    public const string TemplatePath = "Prefabs/EquipScene/PopupPetFood";

    public void Init(PetModel pet)
    {
    }
}
