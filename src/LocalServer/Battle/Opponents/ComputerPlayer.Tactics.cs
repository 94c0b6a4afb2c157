using Port.Battle;
using Zelk.Protocol;

namespace Zelk.LocalServer;

public sealed partial class ComputerPlayer
{
    const double Reaction = 0.35;
    const double LateReaction = 2.9;

    /// <summary>It breaks boxes for this long before it goes looking for a fight.</summary>
    const double GatheringSeconds = 20;

    const double BombPause = 0.7;
    const double CarelessPause = 3;
    const int ItemRange = 7;
    const int RescueRange = 9;
    const int SkillRange = 3;
    const int EscapeSteps = 5;

    /// <summary>Turning corners makes a walk this much slower than the bare speed promises.</summary>
    const double Dawdle = 1.25;

    /// <summary>When each bomb is, or was, noticed.</summary>
    readonly Dictionary<int, double> noticedAt = [];

    double nextBombAt = BombPause;

    /// <summary>A well-aimed bomb that it fails to react to must find it still there, or no newcomer would ever hit it.</summary>
    double dithersUntil;

    double SecondsPerCell => Dawdle * ClientMove.EDGE / (ClientMove.StepDist(Math.Max(me.Speed, 1)) * Simulation.TicksPerSecond);

    IEnumerable<Fighter> Rivals => battle.Living.Where(other => other.IsRivalOf(me) && !other.Has(Condition.Invisible));

    /// <summary>Where its rivals stand, and against monsters where those do, which it hunts from the start.</summary>
    IEnumerable<Cell> Prey => Rivals.Select(rival => rival.Cell).Concat(battle.Monsters.Select(monster => monster.Cell));

    /// <summary>Gives the keys of an action to take now, or else chooses where to walk.</summary>
    int[]? Decide()
    {
        heading = null;
        var here = me.Cell;
        var known = battle.Bombs.Where(IsNoticed).Select(bomb => (bomb.Cell, bomb.Length, bomb.DueAt)).ToList();
        if (battle.Time < dithersUntil)
            return null;

        if (WantsBombAt(here) && HasWayOut(here, known))
        {
            nextBombAt = battle.Time + BombPause * (1 + random.NextDouble()) + CarelessPause * (me.Entrant.Carelessness ?? 0);
            return [InputKey.PutBomb, here.X, here.Y];
        }

        var forecast = new Forecast(battle, known);
        if (forecast.IsSafe(here) && SkillToUse() is { } skill)
            return [skill];

        var route = forecast.IsSafe(here) ? Errand(forecast) : Escape(forecast);
        if (route is { Steps: > 0 })
            heading = route.FirstStep;

        return null;
    }

    bool IsNoticed(LiveBomb bomb)
    {
        if (!noticedAt.TryGetValue(bomb.Id, out var time))
        {
            var overlooked = random.NextDouble() < me.Entrant.Carelessness;
            time = noticedAt[bomb.Id] = bomb.LaidAt + (!bomb.Owner.IsRivalOf(me) ? 0 : overlooked ? LateReaction : Reaction);
            if (overlooked && bomb.Owner.IsRivalOf(me) && battle.Board.Blast(bomb.Cell, bomb.Length).Contains(me.Cell))
                dithersUntil = time;
        }

        return !bomb.InFlight && battle.Time >= time;
    }

    bool WantsBombAt(Cell here) =>
        battle.Time >= nextBombAt
        && battle.IsWalkable(here)
        && battle.HasBombToLay(me)
        && (IsBesideBox(here) || Threatens(here));

    bool Threatens(Cell here)
    {
        var flames = battle.Board.Blast(here, me.FlameLength);
        return Rivals.Any(rival => rival.CanAct && flames.Contains(rival.Cell)) || battle.Monsters.Any(monster => flames.Contains(monster.Cell));
    }

    bool IsBesideBox(Cell cell) => Array.Exists(Cell.Directions, way => battle.Board[cell + way] == Ground.Box);

    bool HasWayOut(Cell here, List<(Cell, int, double)> known)
    {
        var forecast = new Forecast(battle, known.Append((here, me.FlameLength, battle.Time + LiveBomb.Fuse)));
        var time = forecast.Deadline(here) - battle.Time;
        return forecast.Routes(here, SecondsPerCell, IsHarmless)
            .Any(route => route.Steps <= EscapeSteps && route.Steps * SecondsPerCell < time && IsShelter(forecast, route.Goal));
    }

    int? SkillToUse()
    {
        var rivalIsNear = Rivals.Any(rival => rival.Cell.StepsTo(me.Cell) <= SkillRange);
        var heroWants = me.Loadout.Hero == Skills.Healer ? me.Health < me.Loadout.Health / 2 : rivalIsNear;
        if (heroWants && me.Loadout.Hero != 0 && !me.Has(Condition.HeroCoolDown))
            return InputKey.UseSkillHero;

        return rivalIsNear && me.Loadout.Pet != 0 && !me.Has(Condition.PetCoolDown) ? InputKey.UseSkillPet : null;
    }

    Route? Escape(Forecast forecast)
    {
        Route? ShelterBy(Func<Cell, bool> mayEnter) =>
            forecast.Routes(me.Cell, SecondsPerCell, mayEnter).Find(route => IsShelter(forecast, route.Goal));

        return ShelterBy(IsHarmless)
            ?? ShelterBy(_ => true)
            ?? forecast.Routes(me.Cell, SecondsPerCell, _ => true).MaxBy(route => forecast.Deadline(route.Goal));
    }

    Route? Errand(Forecast forecast)
    {
        // With nothing to run from, it keeps out of every flame's way.
        var routes = forecast.Routes(me.Cell, SecondsPerCell, cell => forecast.IsSafe(cell) && IsHarmless(cell));
        var stunned = battle.Fighters.Where(other => other.Has(Condition.Stunned)).Select(other => other.Cell).ToList();
        var items = battle.Pickups.Where(item => item.Owner == null && !Drops.IsCurse(item.Kind)).ToList();
        return routes.Find(route => route.Steps <= RescueRange && stunned.Contains(route.Goal))
            ?? routes.Find(route => route.Steps <= ItemRange && items.Exists(item => item.Cell == route.Goal))
            ?? Advance(routes);
    }

    /// <summary>Goes for a box to break, and as time passes for the one that stands between it and a rival.</summary>
    Route? Advance(List<Route> routes)
    {
        var prey = Prey.Select(cell => (Cell?)cell).MinBy(cell => cell!.Value.StepsTo(me.Cell)) ?? battle.Board.Middle;
        var hunting = battle.Time > GatheringSeconds || battle.Monsters.Any();
        if (hunting && routes.Find(route => route.Goal.StepsTo(prey) <= 1) is { } chase && (chase.Steps > 0 || CanBomb()))
            return chase;

        var spot = routes.Where(route => IsBesideBox(route.Goal) && (route.Steps > 0 || CanBomb()))
            .MinBy(route => route.Steps + (hunting ? 2 * route.Goal.StepsTo(prey) : 0) + random.NextDouble());
        return spot ?? routes.MinBy(route => route.Goal.StepsTo(prey) + 3 * random.NextDouble());

        // Having come this far without laying a bomb, it only stays if it is just waiting for one.
        bool CanBomb() => battle.Time < nextBombAt || !battle.HasBombToLay(me);
    }

    bool IsShelter(Forecast forecast, Cell cell) => forecast.IsSafe(cell) && battle.Board.BeltAt(cell) == null;

    bool IsHarmless(Cell cell) => battle.Board[cell] is not (Ground.Caltrops or Ground.Pit);
}
