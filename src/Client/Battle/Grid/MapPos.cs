/// <summary>The address of a cell.</summary>
[Unbuilt]
public class MapPos(int x, int y)
{
    public int x = x;
    public int y = y;
}
