/// <summary>A hero's cell.</summary>
[Unbuilt]
public class ItemHeroEquipControl : BaseItemEquip
{
    public BaseItemEquipDelegate? onBuyHeroCB;
}
