/*
 * Turns each card handed to Give into a running power for one battle. Some cards start a repeating
 * timer on the battle's clock that strikes rivals, some are kept as flags, and some store extra
 * lives. The constructor hooks three callbacks into the battle, and these read the flags and lives
 * whenever a fighter is hit or knocked out. All state is kept per fighter and belongs to a single
 * Simulation.
 */
namespace Zelk.LocalServer;

/// <summary>
/// What the cards do. Each is a passive that fires by itself and shows its effect, on a fighter or on a cell, under the
/// number of the effect that the client plays.
/// </summary>
public sealed class CardPowers
{
    /// <summary>
    /// These numbers serve both as the card ids that Give switches on and as the effect numbers
    /// that Show sends.
    /// </summary>
    public const int Meteor = 231;
    public const int Lightning = 232;
    public const int DragonRow = 233;
    public const int DragonColumn = 234;
    public const int Phoenix = 236;
    public const int Soul = 237;
    public const int Thorns = 238;
    public const int Dodge = 239;
    public const int Mummy = 240;
    /// <summary>
    /// The cards from here on show the effects of the cards above: Firebird revives under Phoenix,
    /// and Starfall drops Meteor stones.
    /// </summary>
    public const int TwinDragon = 290;
    public const int ThunderGod = 291;
    public const int Firebird = 292;
    public const int Starfall = 293;

    const int ThornsPercent = 30;
    const int DodgeEvery = 4;
    const double MummyHold = 1.5;
    const double MummyRest = 10;
    const int LightningDamage = 150;
    const int DragonDamage = 200;
    const int MeteorDamage = 300;
    const double MeteorFall = 1.5;

    readonly Simulation battle;
    readonly Dictionary<Fighter, HashSet<int>> held = [];
    readonly Dictionary<Fighter, List<long>> given = [];
    /// <summary>
    /// Percentages of full health, one per revival still to come, spent in the order in which they
    /// were given.
    /// </summary>
    readonly Dictionary<Fighter, Queue<int>> lives = [];
    readonly Dictionary<Fighter, int> hitsTaken = [];
    /// <summary>
    /// The battle time from which a holder may bind again; a missing entry counts as 0, so the
    /// first hit can bind.
    /// </summary>
    readonly Dictionary<Fighter, double> mummyReady = [];

    public CardPowers(Simulation battle)
    {
        // Assigning replaces whatever was hooked before, so only the last CardPowers built on a
        // battle hears its hits.
        this.battle = battle;
        battle.Hitting = Hitting;
        battle.Hit = Hit;
        battle.KnockedOut = KnockedOut;
    }

    /// <summary>Gives a fighter a card's power, from now on; 0 and unknown ids give nothing.</summary>
    public void Give(Fighter fighter, long card)
    {
        if (card <= 0)
            return;

        (given.TryGetValue(fighter, out var list) ? list : given[fighter] = []).Add(card);
        // A second copy of a timed card starts a second timer, and one of a reviving card adds
        // lives. An id without a case starts nothing, though Given already lists it.
        switch (card)
        {
            case Thorns or Dodge or Soul or Mummy:
                // The set ignores a second copy.
                Holds(fighter).Add((int)card);
                break;
            case Phoenix:
                Lives(fighter).Enqueue(50);
                break;
            case Firebird:
                Lives(fighter).Enqueue(70);
                Lives(fighter).Enqueue(70);
                break;
            case Lightning:
                // The lambda looks for targets anew at each firing.
                Every(fighter, 12, () => Strike(fighter, [.. Nearest(fighter)]));
                break;
            case ThunderGod:
                Every(fighter, 12, () => Strike(fighter, [.. Rivals(fighter)]));
                break;
            case DragonRow:
                Every(fighter, 15, () => Breathe(fighter, rows: true, columns: false));
                break;
            case DragonColumn:
                Every(fighter, 15, () => Breathe(fighter, rows: false, columns: true));
                break;
            case TwinDragon:
                Every(fighter, 12, () => Breathe(fighter, rows: true, columns: true));
                break;
            case Meteor:
                Every(fighter, 15, () => Rain(fighter));
                break;
            case Starfall:
                Every(fighter, 10, () => Rain(fighter));
                break;
        }
    }

    /// <summary>Every card whose power a fighter has been given, in order.</summary>
    public IReadOnlyList<long> Given(Fighter fighter) => given.GetValueOrDefault(fighter) ?? [];

    /// <summary>
    /// Knows only the four flag cards; for a timed or reviving card it is false.
    /// </summary>
    public bool Has(Fighter fighter, int card) => held.TryGetValue(fighter, out var cards) && cards.Contains(card);

    HashSet<int> Holds(Fighter fighter) => held.TryGetValue(fighter, out var cards) ? cards : held[fighter] = [];

    Queue<int> Lives(Fighter fighter) => lives.TryGetValue(fighter, out var queue) ? queue : lives[fighter] = [];

    IEnumerable<Fighter> Rivals(Fighter fighter) => battle.Living.Where(other => other.CanAct && other.IsRivalOf(fighter));

    /// <summary>
    /// Equal distances go to the lower id; without rivals the list is empty and the strike does
    /// nothing.
    /// </summary>
    IEnumerable<Fighter> Nearest(Fighter fighter) =>
        Rivals(fighter).OrderBy(other => other.Cell.StepsTo(fighter.Cell)).ThenBy(other => other.Id).Take(1);

    /// <summary>Fires a power every so many seconds for as long as its holder is in the battle, and not while it is stunned.</summary>
    void Every(Fighter fighter, double seconds, Action fire)
    {
        battle.After(seconds, Next);

        void Next()
        {
            if (fighter.HasFallen)
                return;
            // A stunned holder misses this firing but keeps the rhythm: a 12-second power blocked
            // at 24 next tries at 36.
            if (fighter.CanAct)
                fire();
            battle.After(seconds, Next);
        }
    }

    void Strike(Fighter by, List<Fighter> targets)
    {
        foreach (var target in targets)
        {
            Show(target, Lightning);
            battle.Hurt(target, LightningDamage);
        }
    }

    void Breathe(Fighter by, bool rows, bool columns)
    {
        if (rows)
            Show(by, DragonRow);
        if (columns)
            Show(by, DragonColumn);

        var cell = by.Cell;
        // The list is fixed before anyone is hurt, since damage can change who is living. A rival
        // on both lines is still hurt once.
        foreach (var target in Rivals(by).Where(other => (rows && other.Cell.Y == cell.Y) || (columns && other.Cell.X == cell.X)).ToList())
        {
            Show(target, rows && target.Cell.Y == cell.Y ? DragonRow : DragonColumn);
            battle.Hurt(target, DragonDamage);
        }
    }

    /// <summary>Marks each rival's cell; whoever of the rivals stands there when the stone lands is hit.</summary>
    void Rain(Fighter by)
    {
        // Distinct drops one stone on a shared cell, so rivals standing together are not hit
        // twice.
        foreach (var cell in Rivals(by).Select(rival => rival.Cell).Distinct().ToList())
        {
            battle.Frame.Add(UnitKind.Effect, battle.NewId(), (cell.X, cell.Y), Meteor);
            battle.After(MeteorFall, () =>
            {
                // Rivals are looked up again at landing, so one who left the cell escapes and one
                // who walked in is hit.
                foreach (var target in Rivals(by).Where(rival => rival.Cell == cell).ToList())
                    battle.Hurt(target, MeteorDamage);
            });
        }
    }

    int Hitting(Fighter target, int damage, LiveBomb? bomb)
    {
        if (!Has(target, Dodge))
            return damage;

        // Only hits taken while holding the card count, so the 4th, 8th and 12th of them do no
        // damage.
        hitsTaken[target] = hitsTaken.GetValueOrDefault(target) + 1;
        if (hitsTaken[target] % DodgeEvery != 0)
            return damage;

        Show(target, Dodge);
        return 0;
    }

    void Hit(Fighter target, int damage, LiveBomb? bomb)
    {
        // Damage without a bomb's owner stops here, so only bomb hits set off these powers.
        var source = bomb?.Owner;
        if (source == null || source == target || damage <= 0)
            return;

        if (Has(target, Thorns))
        {
            Show(target, Thorns);
            // Whole-number division: 60 damage returns 18, and 3 would return 0 but for the
            // minimum of 1. A teammate's bomb is answered too, as the rival check comes later.
            battle.Hurt(source, Math.Max(1, damage * ThornsPercent / 100));
        }

        if (!source.IsRivalOf(target))
            return;

        // The thorns just above may have felled the source, hence the second check.
        if (Has(source, Soul) && !source.HasFallen)
        {
            Show(source, Soul);
            battle.Heal(source, damage / 2);
        }

        if (Has(source, Mummy) && battle.Time >= mummyReady.GetValueOrDefault(source))
        {
            mummyReady[source] = battle.Time + MummyRest;
            Show(target, Mummy);
            battle.Apply(target, Condition.Held, MummyHold);
        }
    }

    bool KnockedOut(Fighter fighter)
    {
        // Each knockout spends one stored life; with 1000 health, 50 percent gives back 500. False
        // means that none was left.
        if (!lives.TryGetValue(fighter, out var queue) || !queue.TryDequeue(out var percent))
            return false;

        Show(fighter, Phoenix);
        battle.Heal(fighter, fighter.Loadout.Health * percent / 100);
        return true;
    }

    void Show(Fighter fighter, int effect) => battle.Frame.Tell(fighter.Id, Condition.Effect, effect);
}
