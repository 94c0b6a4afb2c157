/// <summary>A costume's cell.</summary>
[Unbuilt]
public class ItemAvatarEquipController : BaseItemEquip
{
    public BaseItemEquipDelegate? onUpgradeCB;
}
