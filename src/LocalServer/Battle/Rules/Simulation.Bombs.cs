/*
 * Carries bombs from laying, through kicks and throws, to the blast. A bomb stays in the bombs
 * list from LayBomb until Detonate removes it, and its Heading and InFlight tell how it moves.
 * Kick only sets a heading, which SlideBombs then follows step by step, whereas Throw marks the
 * bomb as in flight and Hop moves it by scheduling itself again. Scorch makes flames without a
 * bomb but hands the bombs they touch to Detonate, which follows the chain.
 */
using Port.Battle;
using static com.flat.ProtoBoom;

namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    const double HopSeconds = 0.18;
    const int HopsOverTheEdge = 6;
    const int ThrowDistance = 3;
    const int MaxHops = 30;
    const double FuseAfterLanding = 1;

    /// <summary>A sliding bomb stops this long before it goes off, since clients draw it a little in the past.</summary>
    const double SettleSeconds = 0.4;

    readonly List<LiveBomb> bombs = [];

    public IReadOnlyList<LiveBomb> Bombs => bombs;

    /// <summary>
    /// Skips bombs in flight, so until they land flames do not set them off and nobody can kick or
    /// throw them. They still count against the owner's limit in HasBombToLay.
    /// </summary>
    public LiveBomb? BombAt(Cell cell)
    {
        foreach (var bomb in bombs)
        {
            if (bomb.Cell == cell && !bomb.InFlight)
                return bomb;
        }

        return null;
    }

    public bool HasBombToLay(Fighter fighter) => bombs.Count(bomb => bomb.Owner == fighter) < fighter.BombLimit;

    /// <summary>Lays a bomb if the cell is free and the owner has one left.</summary>
    public void LayBomb(Fighter owner, Cell cell)
    {
        if (!IsWalkable(cell) || !HasBombToLay(owner))
            return;

        // The bomb must be built before BombsLaid grows, because it copies that count as its
        // Ordinal: the first bomb gets 0.
        bombs.Add(new LiveBomb(NewId(), owner, cell, Time));
        owner.BombsLaid++;
        Frame.Add(bombs[^1]);
    }

    /// <summary>Flames that come from no bomb, and spare their maker.</summary>
    public void Scorch(Fighter maker, Cell centre, int[] arms, int flameImage)
    {
        Frame.Bomb(STATUS_BOSS_EXPLODE, 0, centre, flameImage, arms);
        var flames = Board.Flames(centre, arms);
        foreach (var fighter in Living.Where(fighter => fighter.IsRivalOf(maker) && flames.Contains(fighter.Cell)))
            Hurt(fighter, maker.Damage);

        BurnMonsters(flames, maker.Damage, maker);
        Detonate(flames.Select(BombAt).OfType<LiveBomb>());
        flames.ForEach(cell => BreakBox(cell, maker));
    }

    /// <summary>
    /// Sets these bombs off, and all that they reach. Boxes break last, so each shields against the whole chain.
    /// </summary>
    void Detonate(IEnumerable<LiveBomb> first)
    {
        var chain = new Queue<LiveBomb>(first);
        var burnt = new List<(Cell Cell, Fighter By)>();
        while (chain.TryDequeue(out var bomb))
        {
            // Several flames can queue the same bomb; only the first turn finds it in the list.
            // Removing it before its flames are searched also keeps it from queueing itself.
            if (!bombs.Remove(bomb))
                continue;

            var arms = Board.Arms(bomb.Cell, bomb.Length);
            Frame.Bomb(STATUS_REMOVE, bomb.Id, flameImage: bomb.Owner.Loadout.FlameImage, arms: arms);
            var flames = Board.Flames(bomb.Cell, arms);
            BurnMonsters(flames, bomb.Damage, bomb.Owner);
            foreach (var cell in flames)
            {
                burnt.Add((cell, bomb.Owner));
                Burn(cell, bomb);
                if (BombAt(cell) is { } next)
                    chain.Enqueue(next);
            }
        }

        burnt.ForEach(flame => BreakBox(flame.Cell, flame.By));
    }

    void Burn(Cell cell, LiveBomb bomb)
    {
        foreach (var fighter in Living.Where(fighter => fighter.Cell == cell))
        {
            // Owners are hurt by their own bombs, but their teammates are spared.
            if (fighter == bomb.Owner || fighter.IsRivalOf(bomb.Owner))
                Hurt(fighter, bomb.Damage, bomb);
        }
    }

    void Kick(Fighter fighter)
    {
        if (!fighter.Has(Condition.Kick) || BombAt(fighter.Cell + fighter.Facing) is not { Heading: null } bomb)
            return;

        var (x, y) = bomb.Cell.Centre;
        // The distance is measured along the way the fighter faces, so a kick needs the fighter
        // close up against the bomb.
        var gap = fighter.Facing.X != 0 ? fighter.Position[0] - x : fighter.Position[1] - y;
        if (ClientMove.Round(Math.Abs(gap)) <= ClientMove.EDGE)
            bomb.Heading = fighter.Facing;
    }

    void SlideBombs()
    {
        foreach (var bomb in bombs.Where(bomb => bomb is { Heading: not null, InFlight: false }))
        {
            if (bomb.SlideTicksLeft > 0)
            {
                bomb.SlideTicksLeft--;
                continue;
            }

            var next = bomb.Cell + bomb.Heading!.Value;
            // The bomb holds the next cell at once, then waits three ticks while its drawn
            // position catches up, so each cell takes four. With DueAt at 10, it enters no new
            // cell once 9.6 is due.
            if (IsVacant(next) && !IsDue(bomb.DueAt - SettleSeconds))
                (bomb.Cell, bomb.SlideTicksLeft) = (next, LiveBomb.TicksPerSlide - 1);
            else
                bomb.Heading = null;
        }
    }

    bool IsVacant(Cell cell) =>
        IsWalkable(cell) && Living.All(fighter => fighter.Cell != cell) && Monsters.All(monster => monster.Cell != cell);

    void Throw(Fighter fighter, Cell way)
    {
        if (!fighter.Has(Condition.Gloves) || !Cell.Directions.Contains(way))
            return;

        if (BombAt(fighter.Cell) is not { Heading: null } bomb)
            return;

        (bomb.InFlight, bomb.Heading) = (true, way);

        // The client takes one off the offset to get the first hop.
        Frame.Bomb(STATUS_JUMP, bomb.Id, way * 2);
        // The fuse left now starts again on landing, with at least one second: 2.4 seconds stay
        // 2.4, but 0.3 become 1.
        Hop(bomb, 1, Math.Max(bomb.DueAt - Time, FuseAfterLanding));
    }

    void Hop(LiveBomb bomb, int hop, double fuseLeft)
    {
        var next = bomb.Cell + bomb.Heading!.Value;
        bomb.Cell = Board.Wrap(next);
        // Wrap changes the cell only when the hop leaves the board; that hop then lasts six times
        // as long, 1.08 seconds instead of 0.18.
        After(HopSeconds * (bomb.Cell == next ? 1 : HopsOverTheEdge), () =>
        {
            // The third cell is the first where it may land. If that is blocked it hops on, one
            // cell at a time, and after 30 hops goes off where it is, so that a throw cannot last
            // forever.
            if (hop >= ThrowDistance && IsWalkable(bomb.Cell))
            {
                (bomb.InFlight, bomb.Heading, bomb.DueAt) = (false, null, Time + fuseLeft);
                Frame.Bomb(STATUS_LANDING, bomb.Id, bomb.Cell);
            }
            else if (hop < MaxHops)
            {
                Frame.Bomb(STATUS_JUMP_CONTINUE, bomb.Id);
                Hop(bomb, hop + 1, fuseLeft);
            }
            else
            {
                Detonate([bomb]);
            }
        });
    }
}
