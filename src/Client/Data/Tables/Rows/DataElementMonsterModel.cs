/// <summary>The element of a kind of monster.</summary>
public class DataElementMonsterModel
{
    public int id;
    public int type;
}
