/// <summary>A starting cell in a map's file.</summary>
public class PlayerPosDef
{
    public int x;
    public int y;
}
