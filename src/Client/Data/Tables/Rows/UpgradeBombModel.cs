/// <summary>The gold and the upgrade points that raise a bomb to a level.</summary>
public class UpgradeBombModel
{
    public int level;
    public int gold;
    public int requirePoint;
}
