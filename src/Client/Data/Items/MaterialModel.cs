/// <summary>A material that bomb upgrades use up.</summary>
public class MaterialModel : ItemModel
{
    /// <summary>Its price in atomic points.</summary>
    public int atomic;

    /// <summary>Its element.</summary>
    public int materialType;

    /// <summary>What it contributes to an upgrade.</summary>
    public int point;

    const string Note = "Nguyenlieutinhchebom";

    public MaterialModel()
    {
        type = RewardModel.MATERIAL;
        rank = 1;
        desc = Terms.Get(Note);
    }

    // Every material says the same, so its note is read in the language of the moment.
    public override string Desc
    {
        get => Terms.Get(Note);
        set => desc = value;
    }
}
