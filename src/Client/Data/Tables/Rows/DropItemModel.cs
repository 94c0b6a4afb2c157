/// <summary>One possible drop of a map or gate.</summary>
public class DropItemModel
{
    public int type;
    public int id;
    public int percent;
}
