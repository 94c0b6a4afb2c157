/// <summary>A block in a map's file. Image 0 has no view.</summary>
public class Box
{
    public int id;
    public int posX;
    public int posY;
    public int type;
    public int imgId;
}
