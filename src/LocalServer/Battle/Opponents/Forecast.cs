namespace Zelk.LocalServer;

/// <summary>
/// Where and when it will be deadly, as far as one computer player knows, and where it can walk in spite of that.
/// </summary>
sealed class Forecast
{
    /// <summary>How long before and after a blast its cells are shunned.</summary>
    const double Margin = 0.2;

    /// <summary>How early a cell that is to get a block stops being a place to stay.</summary>
    const double BlockForesight = 4;

    readonly Simulation battle;
    readonly Dictionary<Cell, List<double>> blasts = [];

    public Forecast(Simulation battle, IEnumerable<(Cell Cell, int Length, double DueAt)> bombs)
    {
        this.battle = battle;
        var pending = bombs.ToList();
        while (pending.Count > 0)
        {
            var bomb = pending.MinBy(DueAt);
            var due = DueAt(bomb);
            pending.Remove(bomb);
            foreach (var cell in battle.Board.Blast(bomb.Cell, bomb.Length))
            {
                blasts.TryAdd(cell, []);
                blasts[cell].Add(due);
            }
        }
    }

    public bool IsSafe(Cell cell) => !blasts.ContainsKey(cell) && BlockTime(cell) > battle.Time + BlockForesight;

    /// <summary>When a cell next turns deadly.</summary>
    public double Deadline(Cell cell) => Math.Min(FirstBlast(cell), BlockTime(cell));

    /// <summary>The cells that can be reached alive, nearest first, each with the first step toward it.</summary>
    public List<Route> Routes(Cell start, double secondsPerCell, Func<Cell, bool> mayEnter)
    {
        List<Route> routes = [new(start, start, 0)];
        var seen = new bool[battle.Board.Width, battle.Board.Height];
        seen[start.X, start.Y] = true;
        for (var index = 0; index < routes.Count; index++)
        {
            var from = routes[index];
            var enters = battle.Time + (from.Steps + 0.5) * secondsPerCell;
            foreach (var way in Cell.Directions)
            {
                var cell = from.Goal + way;
                if (!battle.IsWalkable(cell) || seen[cell.X, cell.Y])
                    continue;

                if (!mayEnter(cell) || IsDeadly(cell, enters, enters + secondsPerCell))
                    continue;

                seen[cell.X, cell.Y] = true;
                routes.Add(new Route(cell, index == 0 ? cell : from.FirstStep, from.Steps + 1));
            }
        }

        return routes;
    }

    /// <summary>A bomb goes off by its own fuse, or with the first flame that reaches it.</summary>
    double DueAt((Cell Cell, int Length, double DueAt) bomb) => Math.Min(bomb.DueAt, FirstBlast(bomb.Cell));

    double FirstBlast(Cell cell) => blasts.TryGetValue(cell, out var times) ? times[0] : double.PositiveInfinity;

    double BlockTime(Cell cell) => battle.BlockTimes.GetValueOrDefault(cell, double.PositiveInfinity);

    bool IsDeadly(Cell cell, double from, double to) =>
        BlockTime(cell) < to + Margin
        || (blasts.TryGetValue(cell, out var times) && times.Exists(time => time > from - Margin && time < to + Margin));
}
