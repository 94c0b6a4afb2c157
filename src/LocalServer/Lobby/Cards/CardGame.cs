using Zelk.Protocol;

namespace Zelk.LocalServer;

/// <summary>
/// The cards of one battle: the hands dealt at the start and at 1:30, the picks, and the powers that the picked and
/// equipped cards give their holders (<see cref="CardPowers"/>).
/// </summary>
public sealed class CardGame
{
    public const int SecondRoundAt = 90;
    public const int Reroll = 9;
    public static readonly TimeSpan HandTime = TimeSpan.FromSeconds(10);

    /// <summary>A client's overlay closes 0.5 s after its pick; no new hand may arrive before that.</summary>
    static readonly TimeSpan QuietAfterPick = TimeSpan.FromSeconds(1);

    const int HandSize = 3;
    const int RerollsPerRound = 1;

    /// <summary>The odds of tiers 1, 2 and 3 in a hand, in percent.</summary>
    static readonly int[] TierOdds = [60, 30, 10];

    readonly Simulation battle;
    readonly CardDeck deck;
    readonly Random random;
    readonly Dictionary<Fighter, long[]> slots;
    readonly Dictionary<Fighter, Hand> hands = [];
    readonly Dictionary<Fighter, List<long>> taken = [];
    readonly Dictionary<Fighter, DateTimeOffset> pickedAt = [];
    Match? match;
    bool secondRound;

    public CardGame(Simulation battle, CardDeck deck, Dictionary<Fighter, long[]> slots, Random random)
    {
        (this.battle, this.deck, this.slots, this.random) = (battle, deck, slots, random);
        Powers = new CardPowers(battle);
        foreach (var (fighter, worn) in slots)
            Powers.Give(fighter, worn[0]);
    }

    public CardPowers Powers { get; }

    /// <summary>The cards that a fighter has taken from its hands, in order.</summary>
    public IReadOnlyList<long> Taken(Fighter fighter) => taken.GetValueOrDefault(fighter) ?? [];

    /// <summary>The hand that a fighter is choosing from, if any.</summary>
    public IReadOnlyList<long>? OpenHand(Fighter fighter) => hands.GetValueOrDefault(fighter)?.Cards;

    int Round => secondRound ? 2 : 1;

    /// <summary>A person's client is ready: it gets the open hand again, or the first one; computers choose at once.</summary>
    internal void Ready(Match match, Seat seat, DateTimeOffset now)
    {
        this.match = match;
        if (hands.TryGetValue(seat.Fighter, out var open))
            Send(seat, open, now, withPicks: true);
        else if (Taken(seat.Fighter).Count == 0)
            Deal(seat, 1, now);

        if (hands.ContainsKey(seat.Fighter))
            match.PutOffStart();

        DealComputers(1);
        StartWhenChosen(now);
    }

    internal void Step(Match match, DateTimeOffset now)
    {
        this.match = match;
        foreach (var (fighter, hand) in hands.Where(pair => pair.Value.Due <= now).ToList())
            Pick(fighter, hand, 0, now);

        if (!secondRound && battle.Time >= SecondRoundAt)
        {
            secondRound = true;
            foreach (var (fighter, worn) in slots)
                Powers.Give(fighter, worn[1]);
            DealComputers(2);
        }

        if (!secondRound)
            return;

        foreach (var seat in match.Playing.Where(seat => seat.IsReady && seat.Connection != null))
        {
            var fighter = seat.Fighter;
            if (!fighter.HasFallen && Taken(fighter).Count == 1 && !hands.ContainsKey(fighter)
                && now - pickedAt.GetValueOrDefault(fighter, DateTimeOffset.MinValue) >= QuietAfterPick)
                Deal(seat, 2, now);
        }
    }

    /// <summary>[k] takes card k of the open hand; [9] trades the hand for three others, once a round, before choosing.</summary>
    internal void Choose(Seat seat, long choice, DateTimeOffset now)
    {
        if (!hands.TryGetValue(seat.Fighter, out var hand) || now >= hand.Due)
            return;

        if (choice == Reroll)
        {
            if (hand.Rerolls <= 0)
                return;

            hand.Rerolls--;
            hand.Cards = Draw(except: hand.Cards);
            Send(seat, hand, now, withPicks: false);
        }
        else if (choice >= 0 && choice < hand.Cards.Count)
        {
            Pick(seat.Fighter, hand, (int)choice, now);
        }
    }

    void Deal(Seat seat, int round, DateTimeOffset now)
    {
        var hand = new Hand(round, Draw(except: []), now + HandTime);
        hands[seat.Fighter] = hand;
        Send(seat, hand, now, withPicks: true);
    }

    void DealComputers(int round)
    {
        foreach (var fighter in battle.Fighters.Where(fighter => fighter.Entrant.IsComputer && Taken(fighter).Count < round))
        {
            var cards = Draw(except: []);
            Pick(fighter, new Hand(round, cards, DateTimeOffset.MaxValue), random.Next(cards.Count), DateTimeOffset.MinValue);
        }
    }

    void Pick(Fighter fighter, Hand hand, int index, DateTimeOffset now)
    {
        hands.Remove(fighter);
        var card = hand.Cards[index];
        if (!taken.TryGetValue(fighter, out var list))
            taken[fighter] = list = [];
        list.Add(card);
        pickedAt[fighter] = now;
        Powers.Give(fighter, card);
        foreach (var seat in match?.Playing.Where(seat => seat.IsReady && seat.Connection != null) ?? [])
            seat.Connection!.Send(NetConstants.LOAN_PICKED, Vector.Of(fighter.Id, card));

        StartWhenChosen(now);
    }

    /// <summary>Before play, the battle waits until every person who is ready holds a card of the first round.</summary>
    void StartWhenChosen(DateTimeOffset now)
    {
        if (match == null || battle.Tick > 0 || now == DateTimeOffset.MinValue)
            return;

        var ready = match.Playing.Where(seat => seat.IsReady).ToList();
        if (ready.Count > 0 && ready.All(seat => Taken(seat.Fighter).Count > 0))
            match.StartSoon(now);
    }

    /// <summary>Sends a hand; a new overlay also hears who chose before it was there.</summary>
    void Send(Seat seat, Hand hand, DateTimeOffset now, bool withPicks)
    {
        var left = Math.Max(0, (long)Math.Ceiling((hand.Due - now).TotalSeconds));
        seat.Connection?.Send(NetConstants.LOAN_PICK, Vector.Of([hand.Round, left, hand.Rerolls, .. hand.Cards]));
        if (!withPicks)
            return;

        foreach (var (other, cards) in taken.Where(pair => pair.Key != seat.Fighter && pair.Value.Count >= hand.Round))
            seat.Connection?.Send(NetConstants.LOAN_PICKED, Vector.Of(other.Id, cards[hand.Round - 1]));
    }

    /// <summary>Three different cards of tiers 1 to 3, each tier drawn at its odds; none of <paramref name="except"/>.</summary>
    List<long> Draw(IReadOnlyList<long> except)
    {
        var hand = new List<long>();
        while (hand.Count < HandSize)
        {
            var roll = random.Next(100);
            var tier = roll < TierOdds[0] ? 1 : roll < TierOdds[0] + TierOdds[1] ? 2 : 3;
            // A tier that has run out gives way to any other, and the cards to avoid come back only when nothing else is left.
            var free = Free(deck.OfTier(tier), hand, except);
            if (free.Count == 0)
                free = Free(Enumerable.Range(1, 3).SelectMany(deck.OfTier), hand, except);
            if (free.Count == 0)
                free = Free(Enumerable.Range(1, 3).SelectMany(deck.OfTier), hand, []);
            if (free.Count == 0)
                break;

            hand.Add(free[random.Next(free.Count)]);
        }

        return hand;
    }

    static List<long> Free(IEnumerable<Card> cards, List<long> hand, IReadOnlyList<long> except) =>
        [.. cards.Select(card => (long)card.Id).Where(id => !hand.Contains(id) && !except.Contains(id))];

    sealed class Hand(int round, List<long> cards, DateTimeOffset due)
    {
        public int Round => round;

        public List<long> Cards { get; set; } = cards;

        public DateTimeOffset Due => due;

        public int Rerolls { get; set; } = RerollsPerRound;
    }
}
