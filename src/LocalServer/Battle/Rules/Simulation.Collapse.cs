namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    public const int CollapseSeconds = 30;

    const double WarningSeconds = 1.5;

    /// <summary>The last blocks are down this long before the end, which leaves time for one more bomb.</summary>
    const double DuelSeconds = 5;

    const int SparedMiddle = 3;
    const int FallenBlockImage = 1;

    readonly List<(int Id, Cell Cell)> fallenBlocks = [];
    readonly Dictionary<Cell, double> blockTimes = [];

    /// <summary>When a block will land on each cell that is to get one.</summary>
    public IReadOnlyDictionary<Cell, double> BlockTimes => blockTimes;

    /// <summary>Has blocks close in from the edges over the battle's last half minute.</summary>
    public void PlanCollapse()
    {
        var waves = Board.Spiral(SparedMiddle);
        var interval = (CollapseSeconds - WarningSeconds - DuelSeconds) / waves.Count;
        foreach (var (index, wave) in waves.Index())
        {
            var warnAt = Seconds - CollapseSeconds + index * interval;
            foreach (var cell in wave.Where(cell => Board[cell] != Ground.Block).Distinct())
            {
                blockTimes[cell] = warnAt + WarningSeconds;
                After(warnAt - Time, () => Warn(cell));
                After(blockTimes[cell] - Time, () => DropBlock(cell));
            }
        }
    }

    // A box goes with the warning: the client would apply its removal after the block's arrival, and open the cell again.
    void Warn(Cell cell)
    {
        BreakBox(cell, breaker: null);
        Frame.Add(UnitKind.Warning, NewId(), cell.Centre);
    }

    void DropBlock(Cell cell)
    {
        Detonate(bombs.Where(bomb => bomb.Cell == cell && !bomb.InFlight));
        pickups.FindAll(pickup => pickup.Cell == cell).ForEach(Remove);
        foreach (var fighter in Living.Where(fighter => fighter.Cell == cell))
        {
            fighter.LastHitBy = null;
            Fell(fighter);
        }

        Board[cell] = Ground.Block;
        fallenBlocks.Add((NewId(), cell));
        Frame.Add(UnitKind.FallenBlock, fallenBlocks[^1].Id, cell.Centre, FallenBlockImage);
    }
}
