using static com.flat.ProtoBoom;

namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    const int PlainAttack = 1;
    const int DirectedAttack = 2;
    const double VolleySeconds = 0.3;

    /// <summary>A monster is spent for this long after its last volley: time enough to get a bomb to it.</summary>
    const double RecoverySeconds = 1.5;

    /// <summary>The slowest hero covers this many steps well within a warning.</summary>
    const int DodgeSteps = 2;

    /// <summary>
    /// Marks cells, and sets them alight when the warning is over; each volley comes a moment after the one before. A cell
    /// near each player is always spared. The flames hurt only players, and die with the monster that made them.
    /// </summary>
    /// <returns>The seconds until the last volley has struck.</returns>
    public double Strike(IEnumerable<IEnumerable<Cell>> volleys, int damage, int flameImage, LiveMonster? by = null)
    {
        var planned = volleys.Select(volley => volley.Where(Board.IsOpen).Distinct().ToList()).ToList();
        foreach (var fighter in Living)
        {
            var refuges = Board.Spread(fighter.Cell, DodgeSteps, IsWalkable).Select(route => route.Goal).ToList();
            if (refuges.TrueForAll(cell => planned.Exists(volley => volley.Contains(cell))))
                planned.ForEach(volley => volley.Remove(refuges[^1]));
        }

        foreach (var (index, volley) in planned.Index())
        {
            After(index * VolleySeconds, () => volley.ForEach(cell => Frame.Add(UnitKind.Warning, NewId(), cell.Centre)));
            After(index * VolleySeconds + WarningSeconds, () =>
            {
                if (by?.HasFallen != true)
                    Ignite(volley, damage, flameImage);
            });
        }

        return planned.Count == 0 ? 0 : (planned.Count - 1) * VolleySeconds + WarningSeconds;
    }

    void Assail(LiveMonster monster, Fighter target)
    {
        var breed = monster.Breed;
        var attack = breed.Attacks[monster.AttacksMade++ % breed.Attacks.Count];
        Frame.Tell(monster.Id, MonsterCondition.Animation, PlainAttack);
        monster.RestsUntil = Time + Strike(attack(this, monster, target), breed.Damage, breed.FlameImage, monster) + RecoverySeconds;
        monster.AttacksAt = monster.RestsUntil + breed.Pause / (monster.Haste * monster.Haste);
    }

    void Ignite(List<Cell> cells, int damage, int flameImage)
    {
        cells.ForEach(cell => Frame.Bomb(STATUS_BOSS_EXPLODE, 0, cell, flameImage, new int[Cell.Directions.Length]));
        foreach (var fighter in Living.Where(fighter => cells.Contains(fighter.Cell)))
            Hurt(fighter, damage);
    }
}
