/// <summary>One row of the world boss's gifts.</summary>
public class GiftBossModel
{
    public int id;
    public List<long> lstReward = [];
}
