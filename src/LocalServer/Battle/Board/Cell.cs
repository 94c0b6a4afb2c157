using Port.Battle;

namespace Zelk.LocalServer;

/// <summary>A cell of the grid, or a step between two. Rows grow downward.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly Cell Up = new(0, -1);
    public static readonly Cell Right = new(1, 0);
    public static readonly Cell Down = new(0, 1);
    public static readonly Cell Left = new(-1, 0);

    /// <summary>In the order in which the wire lists a flame's arms and numbers a pet's facing.</summary>
    public static readonly Cell[] Directions = [Up, Right, Down, Left];

    public (float X, float Y) Centre
    {
        get
        {
            ClientMove.Centre(X, Y, out var x, out var y);
            return (x, y);
        }
    }

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell operator *(Cell step, int times) => new(step.X * times, step.Y * times);

    public static Cell At(float x, float y)
    {
        ClientMove.GetBlock(x, y, out var column, out var row);
        return new Cell(column, row);
    }

    public int StepsTo(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);

    public override string ToString() => $"({X}, {Y})";
}
