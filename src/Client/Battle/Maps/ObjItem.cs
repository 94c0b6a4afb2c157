/// <summary>A floor picture in a map's file. It lies at a point of the world, not on a cell.</summary>
public class ObjItem
{
    public float posX;
    public float posY;
    public int imgId;
}
