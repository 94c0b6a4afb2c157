/// <summary>Tells a travelling view where to go.</summary>
public class ActPlayerMove : VxAction
{
    public const int None = -1;
    public const int Up = 0;
    public const int Down = 1;
    public const int Left = 2;
    public const int Right = 3;
    public const int Stand = 4;

    public Pos posMove;
    public int direction = None;
    public float distance;

    /// <summary>The seconds between the two snapshots that the move came from.</summary>
    public float timeMove;

    /// <summary>False for a move that the player did not steer.</summary>
    public bool isMoving = true;

    /// <summary>The facing from one point to another. Up and down win over left and right.</summary>
    public static int Heading(Vector2 from, Vector2 to, int unmoved = None) =>
        to.Y != from.Y ? (to.Y > from.Y ? Up : Down)
        : to.X != from.X ? (to.X > from.X ? Right : Left)
        : unmoved;

    /// <summary>The unit vector of a facing, or zero.</summary>
    public static Vector2 Way(int direction) => direction switch
    {
        Up => Vector2.UnitY,
        Down => -Vector2.UnitY,
        Left => -Vector2.UnitX,
        Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    public ActPlayerMove Copy() => (ActPlayerMove)MemberwiseClone();
}
