namespace Zelk.LocalServer;

/// <summary>
/// The rules of one battle. It knows no sockets and no clock: inputs go to its fighters, <see cref="Step"/> plays one
/// tick, and the same seed and inputs give the same frames.
/// </summary>
public sealed partial class Simulation
{
    public const int TicksPerSecond = 30;

    readonly List<Fighter> fighters = [];
    readonly PriorityQueue<Action, (double Due, int Order)> agenda = new();
    StateFrame? frame;
    int nextId;
    int planned;

    public Simulation(BattleMap map, int seed)
    {
        Map = map;
        Board = new Board(map);
        Random = new Random(seed);
        Seconds = map.Seconds;
        nextId = map.FreeId;
        pickups.AddRange(map.Items.Select(item => new Pickup(item.Id, item.Kind, item.Cell)));
    }

    public BattleMap Map { get; }

    public Board Board { get; }

    public Random Random { get; }

    /// <summary>Whether the players bring their battle items. Set it before they are seated.</summary>
    public bool UsesBattleItems { get; set; }

    /// <summary>The battle's length.</summary>
    public int Seconds { get; set; }

    public int Tick { get; private set; }

    public double Time => (double)Tick / TicksPerSecond;

    public IReadOnlyList<Fighter> Fighters => fighters;

    public IEnumerable<Fighter> Living => fighters.Where(fighter => !fighter.HasFallen);

    /// <summary>
    /// What has happened since the last frame went out. It is made when it is first asked for, so that a battle does not hold
    /// a new one from each tick to the next: on a server with many battles that made every one of them outlive a collection.
    /// </summary>
    public StateFrame Frame => frame ??= new StateFrame();

    public int NewId() => nextId++;

    /// <summary>Seats a player. All of them must be seated before the opening table is made.</summary>
    public Fighter Enter(Entrant entrant, Cell start)
    {
        fighters.Add(new Fighter(this, entrant, start));
        return fighters[^1];
    }

    public void After(double seconds, Action happen) => agenda.Enqueue(happen, (Time + seconds, planned++));

    public StateFrame Step()
    {
        Tick++;
        foreach (var fighter in fighters)
        {
            ExpireConditions(fighter);
            TakeInputs(fighter);
        }

        while (agenda.TryPeek(out _, out var next) && IsDue(next.Due))
            agenda.Dequeue()();

        MoveMonsters();
        SlideBombs();
        Detonate(bombs.Where(bomb => !bomb.InFlight && IsDue(bomb.DueAt)));
        foreach (var fighter in Living)
        {
            if (fighter.CanAct)
                Touch(fighter);

            TellTotals(fighter);
        }

        var done = Frame;
        frame = null;
        return Stamp(done);
    }

    // Times are sums of fractions, so one that is meant to fall on a tick can miss it by a hair.
    bool IsDue(double time) => time <= Time + 1e-6;

    void Touch(Fighter fighter)
    {
        if (fighter.Has(Condition.LooseBombs))
            LayBomb(fighter, fighter.Cell);

        CollectPickups(fighter);
        TouchTheStunned(fighter);
    }

    StateFrame Stamp(StateFrame frame)
    {
        frame.State.ServerTime = (float)Time;
        foreach (var fighter in Living)
            frame.Place(fighter.Id, (fighter.Position[0], fighter.Position[1]), fighter.Acknowledged);

        foreach (var monster in Monsters)
            frame.Place(monster.Id, monster.Position);

        foreach (var bomb in bombs.Where(bomb => !bomb.InFlight))
            frame.Place(bomb.Id, bomb.Position);

        return frame;
    }
}
