/// <summary>One daily mission, with its progress and rewards.</summary>
public class MissionModel
{
    public const int SOLO = 0;
    public const int TEAM = 1;
    public const int BOSS = 2;

    public int id;
    public int type;
    public string nameAchive = "";
    public string descr = "";
    public int status;
    public int currValue;
    public int requireValue;
    public List<RewardModel> lstReward = [];
}
