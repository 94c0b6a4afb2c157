/// <summary>A material that bomb upgrades use up.</summary>
public class MaterialModel : ItemModel
{
    /// <summary>Its price in atomic points.</summary>
    public int atomic;

    /// <summary>Its element.</summary>
    public int materialType;

    /// <summary>What it contributes to an upgrade.</summary>
    public int point;

    public MaterialModel()
    {
        type = RewardModel.MATERIAL;
        rank = 1;
        desc = Terms.Get("Nguyenlieutinhchebom");
    }
}
