using Port.Battle;

namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    /// <summary>In world units; a little less than a cell, so that a brush past a corner is forgiven.</summary>
    const float BiteReach = 0.33f;

    /// <summary>A monster that has bitten stands back, which lets its victim get away.</summary>
    const double AfterBiteSeconds = 1.5;

    /// <summary>A monster stops to sniff at a bomb in its way, which is what makes it possible to hit one.</summary>
    const double SniffSeconds = 2;

    const double SnaredSeconds = 3;
    const double StraightOnChance = 0.7;

    void MoveMonsters()
    {
        foreach (var monster in Monsters.ToList())
        {
            if (IsDue(monster.RestsUntil))
                Prowl(monster);

            if (IsDue(monster.WakesAt) && !monster.HasFallen)
                Bite(monster);
        }
    }

    void Prowl(LiveMonster monster)
    {
        if (monster.Progress == 0 && !SetOff(monster))
            return;

        monster.Progress += (float)(monster.Breed.Speed * monster.Haste / ClientMove.EDGE / TicksPerSecond);
        if (monster.Progress < 1)
            return;

        (monster.From, monster.Progress) = (monster.From + monster.Heading, 0);
        if (pickups.Find(pickup => pickup.Cell == monster.Cell && pickup.Owner != null) is not { } trap)
            return;

        Remove(trap);
        monster.RestsUntil = Time + SnaredSeconds;
        if (trap.Kind == Drop.Trap)
            Hurt(monster, Drops.TrapDamage, trap.Owner!);
    }

    /// <summary>Makes up the mind of a monster on a cell's centre, and tells whether it walks.</summary>
    bool SetOff(LiveMonster monster)
    {
        var chase = Scent(monster);
        var target = chase?.Prey ?? (monster.Breed.IsBoss ? Living.FirstOrDefault(IsPrey) : null);
        if (target != null && monster.Breed.Attacks.Count > 0 && IsDue(monster.AttacksAt))
        {
            Assail(monster, target);
            return false;
        }

        if ((chase?.Way ?? Wander(monster)) is not { } way || way == default)
            return false;

        monster.Heading = way;
        if (BombAt(monster.From + way) != null)
        {
            monster.RestsUntil = Time + SniffSeconds;
            return false;
        }

        BreakBox(monster.From + way, target);
        return true;
    }

    /// <summary>The nearest player in sight, and the first step of the shortest way there, bombs or not.</summary>
    (Fighter Prey, Cell Way)? Scent(LiveMonster monster)
    {
        bool MayEnter(Cell cell) => Board.IsOpen(cell) || (monster.Breed.IsBoss && Board[cell] == Ground.Box);

        foreach (var route in Board.Spread(monster.From, monster.Breed.Sight, MayEnter))
        {
            if (Living.FirstOrDefault(fighter => fighter.Cell == route.Goal && IsPrey(fighter)) is { } prey)
                return (prey, route.FirstStep - monster.From);
        }

        return null;
    }

    Cell? Wander(LiveMonster monster)
    {
        var ahead = monster.From + monster.Heading;
        var ways = Array.FindAll(Cell.Directions, way => Board.IsOpen(monster.From + way));
        if (ways.Contains(monster.Heading) && BombAt(ahead) == null && Random.NextDouble() < StraightOnChance)
            return monster.Heading;

        var onward = Array.FindAll(ways, way => way != monster.Heading * -1);
        var choice = onward.Length > 0 ? onward : ways;
        return choice.Length > 0 ? choice[Random.Next(choice.Length)] : null;
    }

    void Bite(LiveMonster monster)
    {
        var (x, y) = monster.Position;
        foreach (var fighter in Living.Where(fighter => fighter.CanAct && !fighter.Has(Condition.Immortal)))
        {
            if (ClientMove.Dist(x, y, fighter.Position[0], fighter.Position[1]) > BiteReach)
                continue;

            Hurt(fighter, monster.Breed.Damage);
            Frame.Tell(monster.Id, MonsterCondition.Animation, DirectedAttack);
            monster.RestsUntil = Math.Max(monster.RestsUntil, Time + AfterBiteSeconds);
        }
    }

    static bool IsPrey(Fighter fighter) => fighter.CanAct && !fighter.Has(Condition.Invisible);
}
