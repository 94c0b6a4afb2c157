/// <summary>One material that a cave gives, in the round border of its rank.</summary>
public partial class ItemRankMaterialAction : Component
{
    public const string TemplatePath = "Prefabs/ActionScene/ItemRankMaterial";

    public Image iconMaterial = null!;
    public Image border = null!;

    public void initData(int materialId, int rank)
    {
        iconMaterial.Sprite = Util.createSpriteMaterial(materialId);
        border.Sprite = Util.createSpriteBorder(rank, "round");
    }
}
