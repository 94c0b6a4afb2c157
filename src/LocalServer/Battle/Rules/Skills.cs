/*
 * Looks up the skill for a fighter's hero or pet and plays it through the simulation's own
 * methods, so healing limits, conditions and timed events follow the battle's rules. `Obey` calls
 * in here only for a fighter who can act. A use passes the cool-down check, starts the next
 * cool-down, tells clients of any effect and then runs the skill. The tables are shared by all
 * battles and hold no state of a battle; that lives in the simulation and the fighter.
 */
namespace Zelk.LocalServer;

/// <summary>The skill of each hero and pet, as their tables describe it.</summary>
static class Skills
{
    public const int RageBonus = 100;

    /// <summary>The hero whose skill only heals.</summary>
    public const int Healer = 1;

    /// <summary>
    /// In seconds, and the same for each pet, while a hero's cool-down comes from the loadout.
    /// </summary>
    const int PetCoolDown = 35;
    const double TrapSeconds = 15;
    const int EggEffect = 7;
    const int EggDamage = 100;
    /// <summary>
    /// Counts twice in `DropEggs`: once before the targets are picked and once while the eggs fall,
    /// so damage comes 1 s, or 30 ticks, after the use.
    /// </summary>
    const double EggFallSeconds = 0.5;
    const int BreathLength = 4;
    const int BreathImage = 3;

    static readonly Dictionary<int, Skill> Heroes = new()
    {
        [Healer] = new(1, (battle, user) => battle.Heal(user, 100)),
        [2] = new(0, (battle, user) => battle.Apply(user, Condition.Hasted, 5)),
        [3] = new(2, Rage),
        [4] = new(0, (battle, user) => Scatter(battle, user, Drop.Burr)),
        [5] = new(0, (battle, user) => battle.Apply(user, Condition.Immortal, 3)),
        [6] = new(14, (battle, user) => battle.Lay(Drop.Rune, user.Cell, user, TrapSeconds)),
    };

    static readonly Dictionary<int, Skill> Pets = new()
    {
        [1] = new(0, Echo),
        [2] = new(4, Nurse),
        [3] = new(5, DropEggs),
        [4] = new(6, (battle, user) => battle.Apply(user, Condition.Immortal, 3)),
        [5] = new(0, BreatheFire),
        [6] = new(9, (battle, user) => battle.Apply(user, Condition.Hasted, 4)),
        [7] = new(8, (battle, user) => battle.Apply(user, Condition.Invisible, 5)),
        [8] = new(0, (battle, user) => Scatter(battle, user, Drop.Web)),
    };

    public static void UseHero(Simulation battle, Fighter user)
    {
        // A hero without an entry does nothing and starts no cool-down.
        if (!user.Has(Condition.HeroCoolDown) && Heroes.TryGetValue(user.Loadout.Hero, out var skill))
            Use(battle, user, skill, Condition.HeroCoolDown, user.Loadout.HeroCoolDown);
    }

    public static void UsePet(Simulation battle, Fighter user)
    {
        if (user.Has(Condition.PetCoolDown) || !Pets.TryGetValue(user.Loadout.Pet, out var skill))
            return;

        // Sent only once the use is certain. The value is the facing's index in `Cell.Directions`,
        // so reordering that array changes what clients are told.
        battle.Frame.Tell(user.Id, Condition.PetAnimation, Array.IndexOf(Cell.Directions, user.Facing));
        Use(battle, user, skill, Condition.PetCoolDown, PetCoolDown);
    }

    static void Use(Simulation battle, Fighter user, Skill skill, Condition wait, int seconds)
    {
        // The cool-down runs from the moment of use, even if the skill then finds nothing to do.
        battle.Apply(user, wait, seconds);
        if (skill.Effect != 0)
            battle.Frame.Tell(user.Id, Condition.Effect, skill.Effect);

        skill.Use(battle, user);
    }

    static void Rage(Simulation battle, Fighter user)
    {
        battle.Apply(user, Condition.Enraged, 8);
        battle.Frame.Tell(user.Id, Condition.AttackUp, RageBonus);
    }

    static void Scatter(Simulation battle, Fighter user, Drop trap)
    {
        // The user owns the traps, and `CollectPickups` skips those of a fighter's own team, so
        // friends can cross them.
        foreach (var cell in battle.Board.Blast(user.Cell, 1).Where(battle.Board.IsOpen))
            battle.Lay(trap, cell, user, TrapSeconds);
    }

    static void Echo(Simulation battle, Fighter user)
    {
        battle.Apply(user, Condition.Magnifier, 12);
        battle.Apply(user, Condition.Radar, 12);
    }

    static void Nurse(Simulation battle, Fighter user)
    {
        // `SetHealth` caps the result: a fighter 50 short of full health gains 50, not 80.
        battle.Heal(user, 80);
        battle.Lift(user, Condition.Muddled, Condition.LooseBombs, Condition.Slowed, Condition.Held);
    }

    /// <summary>
    /// Rivals are picked when the first delay ends, not at the use. Each egg is drawn on the cell
    /// where its target stands then, but the damage is bound to the target and follows it if it
    /// moves. `Hurt` still spares a fighter who is immortal or cannot act by then.
    /// </summary>
    static void DropEggs(Simulation battle, Fighter user) => battle.After(EggFallSeconds, () =>
    {
        foreach (var rival in battle.Living.Where(user.IsRivalOf))
            DropEgg(battle, rival.Cell, () => battle.Hurt(rival, EggDamage));

        foreach (var monster in battle.Monsters)
            DropEgg(battle, monster.Cell, () => battle.Hurt(monster, EggDamage, user));
    });

    static void DropEgg(Simulation battle, Cell cell, Action land)
    {
        // An effect is placed by cell, not by world position.
        battle.Frame.Add(UnitKind.Effect, battle.NewId(), (cell.X, cell.Y), EggEffect);
        battle.After(EggFallSeconds, land);
    }

    static void BreatheFire(Simulation battle, Fighter user)
    {
        // The fire starts on the cell ahead, which uses up one cell of the reach: a reach of 4
        // gives an arm of 3 beyond it, and a reach of 1 burns that cell alone. At 0 nothing burns.
        var reach = battle.Board.Reach(user.Cell, user.Facing, BreathLength);
        if (reach > 0)
            battle.Scorch(user, user.Cell + user.Facing, [.. Cell.Directions.Select(Arm)], BreathImage);

        int Arm(Cell way) => way == user.Facing ? reach - 1 : 0;
    }

    /// <param name="Effect">The effect drawn on the user, or 0.</param>
    sealed record Skill(int Effect, Action<Simulation, Fighter> Use);
}
