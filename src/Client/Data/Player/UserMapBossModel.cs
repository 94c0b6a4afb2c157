/// <summary>The chosen mode of the boss adventure, and the progress in each mode.</summary>
public class UserMapBossModel
{
    public int currentMode = 1;
    public Dictionary<int, ModeBossStatus> lstMode = [];
}
