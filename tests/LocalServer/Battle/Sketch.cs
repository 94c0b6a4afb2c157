using Zelk.Protocol;

namespace Zelk.LocalServer.Tests;

/// <summary>
/// A battle on a board drawn in text, rows parted by "/", inside a border. A and C are one team and B the other; # is a
/// block, x a box, ~ water, ^ caltrops, o a pit, > a conveyor, and b a bomb that A has just laid.
/// </summary>
sealed class Sketch
{
    public static readonly Loadout Standard =
        new(300, 100, Bombs: new(2, 4), Flame: new(2, 5), Speed: new(4, 8)) { HeroCoolDown = 20 };

    static readonly Dictionary<char, Ground> Legend = new()
    {
        ['#'] = Ground.Block,
        ['x'] = Ground.Box,
        ['~'] = Ground.Water,
        ['^'] = Ground.Caltrops,
        ['o'] = Ground.Pit,
        ['>'] = Ground.BeltRight,
    };

    readonly Dictionary<char, Fighter> fighters = [];
    readonly Dictionary<int, Cell> bombCells = [];
    readonly HashSet<Cell> burnt = [];
    int sequence;

    /// <param name="withItems">A battle in which the players bring their battle items.</param>
    public Sketch(string drawing, Loadout? loadout = null, bool withItems = false)
    {
        var rows = drawing.Split('/').Select(row => $"#{row}#").ToList();
        rows = [new('#', rows[0].Length), .. rows, new('#', rows[0].Length)];
        var marks = rows.SelectMany((row, y) => row.Select((mark, x) => (Mark: mark, Cell: new Cell(x, y)))).ToList();
        var squares = marks.Where(at => Legend.ContainsKey(at.Mark)).Select((at, index) => (index + 1, at.Cell, Legend[at.Mark]));
        Battle = new Simulation(new BattleMap(0, rows[0].Length, rows.Count, 180, [.. squares], [], []), seed: 1)
        {
            UsesBattleItems = withItems,
        };

        foreach (var (mark, cell) in marks.Where(at => at.Mark is 'A' or 'B' or 'C'))
            fighters[mark] = Battle.Enter(new Entrant(new ProtoUser(), mark == 'B' ? 2 : 1, loadout ?? Standard), cell);

        foreach (var (_, cell) in marks.Where(at => at.Mark == 'b'))
            Battle.LayBomb(A, cell);
    }

    public Simulation Battle { get; }

    public Fighter A => fighters['A'];

    public Fighter B => fighters['B'];

    public Fighter C => fighters['C'];

    /// <summary>Everything sent so far, read back by the client's decoder.</summary>
    public List<K3Frame> Frames { get; } = [];

    public IEnumerable<K3Boom> BombEvents => Frames.SelectMany(frame => frame.Booms);

    /// <summary>A fighter's statuses so far, as "code=value".</summary>
    public string Told(Fighter fighter) => string.Join(' ', Frames
        .SelectMany(frame => frame.Players)
        .Where(state => state.Id == fighter.Id)
        .Select(state => FormattableString.Invariant($"{(sbyte)state.Status[0]}={state.Info[0]}")));

    public Sketch Wait(double seconds)
    {
        for (var tick = 0; tick < Math.Round(seconds * Simulation.TicksPerSecond); tick++)
            Step();

        return this;
    }

    public Sketch Press(Fighter fighter, params int[] keys)
    {
        fighter.Send(new InputPacket(++sequence, 0, keys, 0));
        Step();
        return this;
    }

    public Sketch Hold(Fighter fighter, int key, int ticks, int? speed = null)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            fighter.Send(new InputPacket(++sequence, 0, [key], speed ?? fighter.Speed));
            Step();
        }

        return this;
    }

    /// <summary>The board as it is now, with * wherever flames have been.</summary>
    public override string ToString() => string.Join('/', Enumerable.Range(1, Battle.Board.Height - 2)
        .Select(y => string.Concat(Enumerable.Range(1, Battle.Board.Width - 2).Select(x => MarkOf(new Cell(x, y))))));

    void Step()
    {
        foreach (var bomb in Battle.Bombs)
            bombCells[bomb.Id] = bomb.Cell;

        Frames.Add(K3.Decode(Battle.Step().Bodies().Single()));
        foreach (var blast in Frames[^1].Booms.Where(boom => boom.Status == 0))
            burnt.UnionWith(Board.Flames(bombCells[blast.Id], [.. blast.Lengths!.Select(length => (int)length)]));
    }

    char MarkOf(Cell cell)
    {
        if (fighters.FirstOrDefault(pair => !pair.Value.HasFallen && pair.Value.Cell == cell) is { Value: not null } found)
            return found.Key;

        var ground = Legend.FirstOrDefault(pair => pair.Value == Battle.Board[cell]).Key;
        return Battle.BombAt(cell) != null ? 'b' : ground != 0 ? ground : burnt.Contains(cell) ? '*' : '.';
    }
}
