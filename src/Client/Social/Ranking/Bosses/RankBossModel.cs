/// <summary>One team's boss clear in the boss ranking.</summary>
public class RankBossModel
{
    /// <summary>The place from 0, as the server numbers it.</summary>
    public int id;

    public string nameHost = "";
    public List<ProtoUser> lstUser = [];

    /// <summary>The clearing time in milliseconds.</summary>
    public int time;

    public int teamCount;
}
