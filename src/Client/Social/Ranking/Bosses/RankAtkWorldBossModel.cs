/// <summary>One player's entry in the world boss's damage ranking.</summary>
public class RankAtkWorldBossModel
{
    public int rank;
    public PlayerAvatar mAvatar = new();
    public int level;
    public string name = "";
    public long totalAtk;
}
