namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    const double FilledBoxes = 0.55;

    /// <summary>The share of empty boxes that leave a trap of the player who broke them.</summary>
    const double TrappedBoxes = 0.05;

    readonly List<Pickup> pickups = [];
    readonly List<Pickup> hidden = [];
    bool boxesHoldTraps;

    /// <summary>The items and traps that lie in the open.</summary>
    public IReadOnlyList<Pickup> Pickups => pickups;

    /// <summary>Hides items under a share of the boxes, by chance.</summary>
    public void FillBoxes()
    {
        boxesHoldTraps = true;
        foreach (var square in Map.Squares.Where(square => square.Ground == Ground.Box && Random.NextDouble() < FilledBoxes))
            Hide(Drops.Draw(Random), square.Cell);
    }

    /// <summary>Puts an item under a box, in place of any other. Do it before the opening table is made.</summary>
    public void Hide(Drop kind, Cell box)
    {
        hidden.RemoveAll(item => item.Cell == box);
        hidden.Add(new Pickup(NewId(), kind, box));
    }

    /// <summary>Puts an item, or a trap with its owner, in the open. It vanishes after the given time.</summary>
    public void Lay(Drop kind, Cell cell, Fighter? owner = null, double seconds = double.PositiveInfinity)
    {
        var pickup = new Pickup(NewId(), kind, cell, owner);
        Reveal(pickup);
        After(seconds, () => Remove(pickup));
    }

    /// <summary>Removes the box on a cell, if there is one. Without a breaker it is crushed, and leaves nothing.</summary>
    public void BreakBox(Cell cell, Fighter? breaker)
    {
        if (Board[cell] != Ground.Box)
            return;

        Board[cell] = Ground.Floor;
        Frame.Remove(UnitKind.Box, Map.Squares.First(square => square.Cell == cell).Id);
        var item = hidden.Find(item => item.Cell == cell);
        hidden.RemoveAll(item => item.Cell == cell);
        if (breaker == null)
            return;

        if (item != null)
            Reveal(item);
        else if (boxesHoldTraps && Random.NextDouble() < TrappedBoxes)
            Lay(Drop.Trap, cell, breaker);
    }

    void Reveal(Pickup pickup)
    {
        pickups.Add(pickup);
        Frame.Add(pickup);
    }

    void Remove(Pickup pickup)
    {
        if (pickups.Remove(pickup))
            Frame.Remove(UnitKind.Item, pickup.Id);
    }

    void CollectPickups(Fighter fighter)
    {
        var cell = fighter.Cell;
        while (pickups.Find(pickup => pickup.Cell == cell && pickup.Owner?.Team != fighter.Team) is { } pickup)
        {
            Remove(pickup);
            if (pickup.Owner == null)
                Frame.Tell(fighter.Id, Condition.GotItem, (int)pickup.Kind);

            Drops.TakeEffect(this, fighter, pickup.Kind);
        }
    }
}
