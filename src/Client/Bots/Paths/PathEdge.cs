/// <summary>A step on the grid.</summary>
public class PathEdge(Vector2 cell)
{
    public int x = (int)cell.X;
    public int y = (int)cell.Y;

    public PathEdge(PathEdge other) : this(other.toVector2())
    {
    }

    public Vector2 toVector2() => new(x, y);
}
