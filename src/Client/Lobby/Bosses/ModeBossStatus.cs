/// <summary>The player's progress in one mode of the boss adventure, kept between replies.</summary>
public class ModeBossStatus
{
    public int currentMap;
    public bool needUpdate = true;
    public Dictionary<int, int> lstBossStatus = [];
    public Dictionary<int, int> lstGateStar = [];
    public Dictionary<int, int> lstGateCount = [];
}
