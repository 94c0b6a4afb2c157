/// <summary>A figure or an item leaves for a point of the world at once.</summary>
public class UnitEventJump : UnitEvent
{
    public const int JUMP = 0;
    public const int TELEPORT = 1;
    public const int DASH = 2;

    public int unitId;
    public int type;
    public float posX;
    public float posY;

    public Pos Target => new(posX, posY);
}
