/// <summary>One material cave: its level, poison, the level that it needs, its element and the ranks that it gives.</summary>
public class GateMaterialModel
{
    public long level;
    public long toxic;
    public int levelRequired;
    public int typeElement;
    public List<int> idIconMaterial = [];
    public int countDown;
    public int fee;
}
