/// <summary>A pet's cell.</summary>
[Unbuilt]
public class ItemPetEquipController : BaseItemEquip
{
    public BaseItemEquipDelegate? onUpgradeCB;
    public BaseItemEquipDelegate? onUpgradeStarPetCB;
}
