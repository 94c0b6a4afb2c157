/// <summary>Something that flies over the map.</summary>
public class UnitMoving : Unit
{
    public UnitMovingUI? gameObj;
    public int time;

    public UnitMoving() => canMove = true;
}
