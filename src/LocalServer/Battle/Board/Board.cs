namespace Zelk.LocalServer;

/// <summary>The ground of one battle as it stands. Everything off the grid is a block.</summary>
public sealed class Board
{
    readonly Ground[,] grounds;

    public Board(BattleMap map)
    {
        (Width, Height) = (map.Width, map.Height);
        grounds = new Ground[Width, Height];
        foreach (var square in map.Squares)
            this[square.Cell] = square.Ground;
    }

    public int Width { get; }

    public int Height { get; }

    public Cell Middle => new(Width / 2, Height / 2);

    /// <summary>Row by row.</summary>
    public IEnumerable<Cell> OpenCells =>
        Enumerable.Range(0, Width * Height).Select(index => new Cell(index % Width, index / Width)).Where(IsOpen);

    public Ground this[Cell cell]
    {
        get => (uint)cell.X < Width && (uint)cell.Y < Height ? grounds[cell.X, cell.Y] : Ground.Block;
        set => grounds[cell.X, cell.Y] = value;
    }

    /// <summary>Whether feet and flames can pass, bombs aside.</summary>
    public bool IsOpen(Cell cell) => this[cell] is not (Ground.Box or Ground.Block or Ground.Water);

    /// <summary>The way a conveyor runs; null on any other ground.</summary>
    public Cell? BeltAt(Cell cell) => this[cell] switch
    {
        Ground.BeltLeft => Cell.Left,
        Ground.BeltRight => Cell.Right,
        Ground.BeltUp => Cell.Up,
        Ground.BeltDown => Cell.Down,
        _ => null,
    };

    /// <summary>How many cells a flame covers in one direction. The first box is the last of them.</summary>
    public int Reach(Cell from, Cell direction, int length)
    {
        for (var reach = 1; reach <= length; reach++)
        {
            var cell = from + direction * reach;
            if (!IsOpen(cell))
                return this[cell] == Ground.Box ? reach : reach - 1;
        }

        return length;
    }

    /// <summary>The cells that a bomb's flames cover, its own first.</summary>
    public List<Cell> Blast(Cell centre, int length) => Flames(centre, Arms(centre, length));

    public int[] Arms(Cell centre, int length) => Array.ConvertAll(Cell.Directions, way => Reach(centre, way, length));

    public static List<Cell> Flames(Cell centre, int[] arms)
    {
        List<Cell> cells = [centre];
        for (var arm = 0; arm < arms.Length; arm++)
        {
            for (var step = 1; step <= arms[arm]; step++)
                cells.Add(centre + Cell.Directions[arm] * step);
        }

        return cells;
    }

    /// <summary>Brings a cell on the border back in from the opposite side.</summary>
    public Cell Wrap(Cell cell) => new(Wrap(cell.X, Width), Wrap(cell.Y, Height));

    /// <summary>The inner cells from the outside in, four at a time so that no corner is favoured, sparing the middle.</summary>
    public List<Cell[]> Spiral(int spared)
    {
        var waves = new List<Cell[]>();
        for (var ring = 1; Math.Min(Width, Height) - 2 * ring > spared; ring++)
        {
            var (right, bottom) = (Width - 1 - ring, Height - 1 - ring);
            for (var along = 0; along < Math.Max(right, bottom) - ring; along++)
            {
                var (x, y) = (Math.Min(along, right - ring - 1), Math.Min(along, bottom - ring - 1));
                waves.Add([new(ring + x, ring), new(right, ring + y), new(right - x, bottom), new(ring, bottom - y)]);
            }
        }

        return waves;
    }

    /// <summary>The cells within so many steps, nearest first, each with the first step toward it.</summary>
    internal static IEnumerable<Route> Spread(Cell start, int steps, Func<Cell, bool> mayEnter)
    {
        HashSet<Cell> seen = [start];
        var frontier = new Queue<Route>([new Route(start, start, 0)]);
        while (frontier.TryDequeue(out var from) && from.Steps <= steps)
        {
            yield return from;
            foreach (var cell in Cell.Directions.Select(way => from.Goal + way).Where(mayEnter).Where(seen.Add))
                frontier.Enqueue(new Route(cell, from.Steps == 0 ? cell : from.FirstStep, from.Steps + 1));
        }
    }

    static int Wrap(int at, int size) => at < 1 ? size - 2 : at > size - 2 ? 1 : at;
}
