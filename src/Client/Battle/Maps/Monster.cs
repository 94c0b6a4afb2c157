/// <summary>A monster in a map's file.</summary>
public class Monster
{
    public int id;
    public int posX;
    public int posY;
    public int monsterId;
}
