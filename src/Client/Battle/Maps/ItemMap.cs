/// <summary>An item that lies on a map from the start.</summary>
public class ItemMap
{
    public int id;
    public int posX;
    public int posY;
    public int itemId;
}
