/// <summary>A row of the clan-war gifts: one to look at, or one that can be handed to members.</summary>
public class RewardWarClanModel
{
    public const int TYPE_VIEW = 0;
    public const int TYPE_GIVE = 1;

    public int id;
    public int type;
    public string descr = "";
    public string dsMember = "";
    public int totalNumber;
    public int numberAvailable;
    public List<RewardModel> lstReward = [];
}
