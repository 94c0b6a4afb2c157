using System.Runtime.CompilerServices;

namespace Zelk.LocalServer;

/// <summary>
/// "Loạn chiến": two against two, matched like ranked teams, where everybody is equally strong and spell cards decide.
/// Hands are dealt at the start and at 1:30 on the battle connection; nothing is staked in trophies.
/// </summary>
public sealed class CardMode(Tables tables, Store store, CardDeck deck, CardLoadout loadout, Battles battles, Random random,
    TimeProvider clock)
    : RankedMode(tables)
{
    public const int Health = 1000;
    public const int Damage = 60;

    /// <summary>Gold, experience, forging stones, and whether a win's pieces and red essence come too.</summary>
    static readonly Dictionary<Outcome, (int Gold, int Exp, int Stones, bool Won)> Pay = new()
    {
        [Outcome.Won] = (300, 60, 6, true),
        [Outcome.Drew] = (150, 35, 3, false),
        [Outcome.Lost] = (80, 20, 2, false),
    };

    const int WonPieces = 2;
    const int WonEssence = 1;

    /// <summary>The weapons' ranks run from 1 to this; a rank's pieces come this + 1 − rank times as often as the top rank's.</summary>
    const int TopRank = 6;

    readonly ConditionalWeakTable<Simulation, CardGame> games = [];
    readonly Tables data = tables;

    public override RoomType Type => RoomType.Cards;

    /// <summary>The cards of a battle of this mode.</summary>
    public CardGame? GameOf(Simulation battle) => games.TryGetValue(battle, out var game) ? game : null;

    public override int RoomSize => 2;

    /// <summary>Everybody keeps their look, at their hero's highest bombs, flame and speed, with the same health and damage.</summary>
    public override void SetUp(Simulation battle, IReadOnlyList<Entrant> entrants)
    {
        base.SetUp(battle, [.. entrants.Select(Evened)]);
        var slots = battle.Fighters.ToDictionary(fighter => fighter, SlotsOf);
        games.Add(battle, new CardGame(battle, deck, slots, new Random(random.Next())));
    }

    public override void Readied(Match match, Seat seat, DateTimeOffset now) => Game(match).Ready(match, seat, now);

    public override void Step(Match match, DateTimeOffset now) => Game(match).Step(match, now);

    public override IEnumerable<Reward> Settle(PlayerRecord player, Fighter fighter, Outcome outcome)
    {
        if (!Pay.TryGetValue(outcome, out var pay))
            return SpentRevival(player, fighter);

        List<Reward> rewards =
        [
            new Reward(RewardKind.Gold, pay.Gold + fighter.GoldFound),
            new Reward(RewardKind.Exp, pay.Exp),
            new Reward(RewardKind.HeroExp, pay.Exp, fighter.Loadout.Hero),
        ];
        if (pay.Won)
            rewards.Add(Forge.Piece(PieceWeapon(), WonPieces));
        rewards.Add(Forge.Stones(pay.Stones));
        if (pay.Won)
            rewards.Add(Forge.Essence(WonEssence));

        return [.. rewards, .. SpentRevival(player, fighter)];
    }

    /// <summary>A weapon whose pieces a win pays, the lower ranks likelier.</summary>
    int PieceWeapon()
    {
        var weapons = data.File(Forge.Table)["weapons"].Items.Select(row => (row.Id, Weight: TopRank + 1 - Math.Clamp(row.Int("rank"), 1, TopRank))).ToList();
        var roll = random.Next(weapons.Sum(weapon => weapon.Weight));
        foreach (var (id, weight) in weapons)
        {
            if (roll < weight)
                return id;
            roll -= weight;
        }

        return Forge.FirstWeapon;
    }

    /// <summary>A choice from the open hand, [index], or [9] for a new hand.</summary>
    [Serves(NetConstants.LOAN_PICK, Line.Battle)]
    void Choose(Request request)
    {
        if (battles.SeatOf(request.Player.Id) is not { Ending: null } seat || seat.Connection != request.Connection
            || request.Numbers.Count == 0 || !games.TryGetValue(seat.Match.Battle, out var game))
            return;

        game.Choose(seat, request.Numbers[0], clock.GetUtcNow());
    }

    CardGame Game(Match match) => games.GetValue(match.Battle, battle => new CardGame(battle, deck, [], new Random(random.Next())));

    static Entrant Evened(Entrant entrant)
    {
        var loadout = entrant.Loadout;
        return entrant with
        {
            Loadout = loadout with
            {
                Health = Health,
                Damage = Damage,
                Bombs = new Gauge(loadout.Bombs.Max, loadout.Bombs.Max),
                Flame = new Gauge(loadout.Flame.Max, loadout.Flame.Max),
                Speed = new Gauge(loadout.Speed.Max, loadout.Speed.Max),
            },
        };
    }

    long[] SlotsOf(Fighter fighter) =>
        fighter.Entrant.IsComputer || store.Find<PlayerRecord>(fighter.Entrant.User.id) is not { } player
            ? [0, 0]
            : loadout.Worn(player);
}
