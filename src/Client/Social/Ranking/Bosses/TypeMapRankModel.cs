/// <summary>A map theme by which the boss ranking can be filtered.</summary>
public class TypeMapRankModel
{
    public int id;
    public string name = "";
}
