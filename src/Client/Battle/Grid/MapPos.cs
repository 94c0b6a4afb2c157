/// <summary>A cell's column and row, or a step between cells. Rows grow downward.</summary>
public record struct MapPos(int x, int y)
{
    public readonly MapPos clone() => this;

    public readonly bool equals(MapPos o) => this == o;

    public void move(MapPos d) => (x, y) = (x + d.x, y + d.y);
}
