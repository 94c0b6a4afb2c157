/*
 * Draws random item kinds and carries out what a kind does to the fighter who gets it. Draw makes
 * a weighted pick; TakeEffect looks the kind up among the gold amounts first and then among the
 * effects. Effects change the fighter's points directly or go through the simulation, which
 * applies or lifts conditions and deals damage.
 */
namespace Zelk.LocalServer;

/// <summary>How often each item turns up, and what each item and trap does.</summary>
static class Drops
{
    public const int TrapDamage = 60;

    const double ShieldSeconds = 5;
    const double PowerSeconds = 8;
    const double CurseSeconds = 5;
    const double SlowSeconds = 3;
    const double HoldSeconds = 2;

    /// <summary>
    /// Weights are relative, not percentages: they add up to 168, so a bomb comes up 36 times in
    /// 168, about 21%. Trap, Burr, Web and Rune are absent, so Draw never yields them.
    /// </summary>
    static readonly (Drop Kind, int Weight)[] Odds =
    [
        (Drop.Bomb, 36), (Drop.Fire, 36), (Drop.Shoes, 30), (Drop.Kick, 8), (Drop.Gloves, 8), (Drop.Shield, 6),
        (Drop.Cloak, 3), (Drop.Muddle, 3), (Drop.LooseBombs, 2), (Drop.SkillReset, 3), (Drop.Superhero, 2),
        (Drop.MaxFire, 2), (Drop.MaxShoes, 2), (Drop.MaxBombs, 2), (Drop.RedDevil, 2),
        (Drop.SteelCoin, 8), (Drop.SilverCoin, 6), (Drop.GoldCoin, 4),
        (Drop.WhiteWallet, 2), (Drop.BlueWallet, 1), (Drop.RedWallet, 1), (Drop.Chest, 1),
    ];

    /// <summary>
    /// Holds each kind as many times as its weight, so one even pick gives the odds. It must stay
    /// below Odds, because static fields are initialised in the order they are written.
    /// </summary>
    static readonly Drop[] Urn = [.. Odds.SelectMany(odds => Enumerable.Repeat(odds.Kind, odds.Weight))];

    static readonly Dictionary<Drop, int> Gold = new()
    {
        [Drop.SteelCoin] = 5,
        [Drop.SilverCoin] = 10,
        [Drop.GoldCoin] = 20,
        [Drop.WhiteWallet] = 30,
        [Drop.BlueWallet] = 50,
        [Drop.RedWallet] = 80,
        [Drop.Chest] = 150,
    };

    /// <summary>
    /// A kind needs an entry here or in Gold, or TakeEffect throws. Points may climb past the
    /// gauge's maximum, since Fighter caps them on reading. Adding two delegates, as for RedDevil,
    /// runs both in turn.
    /// </summary>
    static readonly Dictionary<Drop, Action<Simulation, Fighter>> Effects = new()
    {
        [Drop.Bomb] = (_, fighter) => fighter.BombPoints++,
        [Drop.Fire] = (_, fighter) => fighter.FlamePoints++,
        [Drop.Shoes] = (_, fighter) => fighter.SpeedPoints++,
        [Drop.MaxBombs] = (_, fighter) => fighter.BombPoints = fighter.Loadout.Bombs.Max,
        [Drop.MaxFire] = (_, fighter) => fighter.FlamePoints = fighter.Loadout.Flame.Max,
        [Drop.MaxShoes] = MaxShoes,
        [Drop.RedDevil] = MaxShoes + Gives(Condition.Kick),
        [Drop.Kick] = Gives(Condition.Kick),
        [Drop.Gloves] = Gives(Condition.Gloves),
        [Drop.Shield] = Gives(Condition.Immortal, ShieldSeconds),
        [Drop.Cloak] = Gives(Condition.Invisible, PowerSeconds),
        [Drop.Superhero] = Gives(Condition.Superhero, PowerSeconds),
        [Drop.Muddle] = Gives(Condition.Muddled, CurseSeconds),
        [Drop.LooseBombs] = Gives(Condition.LooseBombs, CurseSeconds),
        [Drop.SkillReset] = (battle, fighter) => battle.Lift(fighter, Condition.HeroCoolDown, Condition.PetCoolDown),
        [Drop.Trap] = (battle, fighter) => battle.Hurt(fighter, TrapDamage),
        [Drop.Burr] = Gives(Condition.Slowed, SlowSeconds),
        [Drop.Web] = Gives(Condition.Slowed, SlowSeconds),
        [Drop.Rune] = Gives(Condition.Held, HoldSeconds),
    };

    public static Drop Draw(Random random) => Urn[random.Next(Urn.Length)];

    public static bool IsCurse(Drop kind) => kind is Drop.Muddle or Drop.LooseBombs;

    public static void TakeEffect(Simulation battle, Fighter fighter, Drop kind)
    {
        if (!Gold.TryGetValue(kind, out var gold))
        {
            Effects[kind](battle, fighter);
            return;
        }

        fighter.GoldFound += gold;
        // Tells the amount of this find, not the sum in GoldFound.
        battle.Frame.Tell(fighter.Id, Condition.GotGold, gold);
    }

    static void MaxShoes(Simulation battle, Fighter fighter) => fighter.SpeedPoints = fighter.Loadout.Speed.Max;

    /// <summary>
    /// Without seconds the duration is infinite, so Kick and Gloves do not run out with time.
    /// </summary>
    static Action<Simulation, Fighter> Gives(Condition condition, double seconds = double.PositiveInfinity) =>
        (battle, fighter) => battle.Apply(fighter, condition, seconds);
}
