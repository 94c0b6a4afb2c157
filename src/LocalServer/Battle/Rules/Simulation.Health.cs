namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    const double ImmunityAfterHit = 1.5;
    const double ImmunityAfterRevival = 2;
    const double StunSeconds = 6;

    /// <summary>The stun of someone whom nothing can bring round.</summary>
    const double HopelessStunSeconds = 1.5;

    const int RevivedHealthPercent = 40;
    const int RevivalItem = 18;
    const int CaltropsDamage = 40;
    const double PitSeconds = 1.5;

    /// <summary>Starts a condition, or makes it last at least this much longer.</summary>
    public void Apply(Fighter fighter, Condition condition, double seconds = double.PositiveInfinity)
    {
        var isNew = !fighter.Conditions.TryGetValue(condition, out var until);
        fighter.Conditions[condition] = Math.Max(until, Time + seconds);
        if (isNew)
            TellCondition(Frame, fighter, condition);
    }

    public void Lift(Fighter fighter, params ReadOnlySpan<Condition> conditions)
    {
        foreach (var condition in conditions)
        {
            if (!fighter.Conditions.Remove(condition) || condition >= Condition.Hasted)
                continue;

            // A cool-down ends by being set to nothing; the client reads either sign as its start.
            if (condition is Condition.HeroCoolDown or Condition.PetCoolDown)
                Frame.Tell(fighter.Id, condition, 0);
            else
                Frame.TellEnd(fighter.Id, condition);
        }
    }

    /// <summary>A mode's say over a hit that is about to land: the damage that it does, 0 for a miss.</summary>
    public Func<Fighter, int, LiveBomb?, int>? Hitting { get; set; }

    /// <summary>Runs after a hit has landed, with the health that it took.</summary>
    public Action<Fighter, int, LiveBomb?>? Hit { get; set; }

    /// <summary>Asked when a hit leaves a fighter without health; true when the mode has brought it round.</summary>
    public Func<Fighter, bool>? KnockedOut { get; set; }

    public void Hurt(Fighter fighter, int damage, LiveBomb? bomb = null)
    {
        if (!fighter.CanAct || fighter.Has(Condition.Immortal))
            return;

        damage = Hitting?.Invoke(fighter, damage, bomb) ?? damage;
        if (damage <= 0)
        {
            Apply(fighter, Condition.Immortal, ImmunityAfterHit);
            return;
        }

        fighter.LastHitBy = bomb;
        var before = fighter.Health;
        SetHealth(fighter, fighter.Health - damage);
        Lift(fighter, Condition.Invisible);
        Hit?.Invoke(fighter, before - fighter.Health, bomb);
        if (fighter.Health > 0 || KnockedOut?.Invoke(fighter) == true)
        {
            Apply(fighter, Condition.Immortal, ImmunityAfterHit);
            return;
        }

        fighter.TimesStunned++;
        var hasHope = fighter.HasRevival || fighters.Any(other => other.CanAct && other != fighter && !other.IsRivalOf(fighter));
        Apply(fighter, Condition.Stunned, hasHope ? StunSeconds : HopelessStunSeconds);
    }

    public void Heal(Fighter fighter, int amount) => SetHealth(fighter, fighter.Health + amount);

    /// <summary>Takes a fighter out of the battle for good.</summary>
    public void Fell(Fighter fighter)
    {
        if (fighter.HasFallen)
            return;

        fighter.HasFallen = true;
        fighter.Conditions.Clear();
        Frame.Remove(UnitKind.Player, fighter.Id);
    }

    void SetHealth(Fighter fighter, int health)
    {
        fighter.Health = Math.Clamp(health, 0, fighter.Loadout.Health);
        Frame.Tell(fighter.Id, Condition.Health, fighter.Health);
    }

    void ExpireConditions(Fighter fighter)
    {
        if (fighter.Conditions.TryGetValue(Condition.Stunned, out var until) && IsDue(until))
            Fell(fighter);

        for (var index = fighter.Conditions.Count - 1; index >= 0; index--)
        {
            if (IsDue(fighter.Conditions.GetValueAtIndex(index)))
                Lift(fighter, fighter.Conditions.GetKeyAtIndex(index));
        }
    }

    void StepOnto(Fighter fighter, Ground ground)
    {
        if (ground == Ground.Caltrops)
            Hurt(fighter, CaltropsDamage);
        else if (ground == Ground.Pit)
            Apply(fighter, Condition.Slowed, PitSeconds);
    }

    /// <summary>A friend's touch brings a stunned player round, and a rival's finishes them.</summary>
    void TouchTheStunned(Fighter toucher)
    {
        foreach (var other in fighters)
        {
            if (!other.Has(Condition.Stunned) || other.Cell != toucher.Cell)
                continue;

            if (other.IsRivalOf(toucher))
                Fell(other);
            else
                Revive(other);
        }
    }

    void UseRevival(Fighter fighter)
    {
        if (!fighter.HasRevival || !fighter.Has(Condition.Stunned))
            return;

        (fighter.HasRevival, fighter.UsedRevival) = (false, true);
        Frame.Tell(fighter.Id, Condition.UsedBattleItem, RevivalItem);
        Revive(fighter);
    }

    void Revive(Fighter fighter)
    {
        Lift(fighter, Condition.Stunned);
        SetHealth(fighter, Math.Max(1, fighter.Loadout.Health * RevivedHealthPercent / 100));
        Apply(fighter, Condition.Immortal, ImmunityAfterRevival);
    }

    /// <summary>A lasting condition goes out with the seconds that it has left, or 1 if it never ends.</summary>
    void TellCondition(StateFrame frame, Fighter fighter, Condition condition)
    {
        var left = fighter.Conditions[condition] - Time;
        if (condition < Condition.Hasted)
            frame.Tell(fighter.Id, condition, double.IsFinite(left) ? (float)left : 1);
    }

    void TellTotals(Fighter fighter)
    {
        var (now, told) = (fighter.Totals, fighter.Told);
        fighter.Told = now;
        if (now.Speed != told.Speed)
            Frame.Tell(fighter.Id, Condition.Speed, now.Speed / 10f);
        if (now.Bombs != told.Bombs)
            Frame.Tell(fighter.Id, Condition.BombLimit, now.Bombs);
        if (now.Flame != told.Flame)
            Frame.Tell(fighter.Id, Condition.FlameLength, now.Flame);
    }
}
