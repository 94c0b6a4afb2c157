namespace Zelk.LocalServer;

/// <summary>
/// The gem slot machine: a bet between the limits, three reels each drawn on its own by weights, a win of the bet times the
/// first row of the pay table that the reels match, and a jackpot shared by everyone that a tenth of every bet feeds.
/// </summary>
public sealed class SlotMachine(Store store, Tables tables, Random chance) : Feature
{
    public const long MinBet = 10;
    public const long MaxBet = 500;
    public const long BetStep = 10;
    public const long JackpotStart = 10_000;
    public const int JackpotShare = 10;
    public const int Shown = 10;

    /// <summary>How often each reel stops on the symbols 1 to 6. The last reel seldom shows the jackpot's symbol.</summary>
    public static readonly int[][] Weights =
    [
        [15, 15, 15, 25, 25, 5],
        [15, 15, 15, 25, 25, 5],
        [20, 20, 20, 25, 14, 1],
    ];

    /// <summary>The weights that spins draw by; tests fix the reels with them.</summary>
    public int[][] Reels { get; set; } = Weights;

    static readonly Phrase WrongBet = new("Mức cược không hợp lệ", "That bet is not allowed", "下注金额无效");
    static readonly Phrase TopTitle = new("Thắng lớn nhất", "Biggest wins", "最大赢奖");

    [Serves(NetConstants.SLOT_MACHINE_STATUS)]
    void Status(Request request) => request.Reply(store.Single<SlotMachinePot>().Jackpot, MinBet, MaxBet, BetStep);

    [Serves(NetConstants.SLOT_MACHINE_PLAY)]
    void Play(Request request)
    {
        var player = request.Player;
        var bet = request.Number(0, (int)MinBet, (int)MaxBet);
        if (bet % BetStep != 0)
            throw new Refusal(WrongBet);

        player.Pay(Currency.Gems, bet);
        var pot = store.Single<SlotMachinePot>();
        pot.Jackpot += bet * JackpotShare / 100;

        int[] symbols = [.. Reels.Select(weights => Chests.Pick(chance, weights) + 1)];
        var multiplier = Multiplier(PayTable(), symbols) ?? 0;
        var won = multiplier < 0 ? pot.Jackpot : bet * multiplier;
        if (multiplier < 0)
            pot.Jackpot = JackpotStart;

        player.Gems += won;
        if (won > 0)
            Rank(pot, player.Id, won);

        request.Reply([pot.Jackpot, player.Gems, won, .. symbols]);
    }

    [Serves(NetConstants.SLOT_MACHINE_TOP)]
    void Top(Request request)
    {
        var wins = store.Single<SlotMachinePot>().Wins;
        var names = wins.Select(win => store.Find<PlayerRecord>(win.PlayerId)?.Name ?? "");
        request.Reply(Vector.Of(wins.Select(win => win.Gems)).With([TopTitle.In(request.Player.Language), .. names]));
    }

    /// <summary>The pay table's rows in order: a multiplier of the bet (−1 the jackpot) and the symbols that the reels must show.</summary>
    public IReadOnlyList<(long Multiplier, long[] Symbols)> PayTable() =>
        [.. tables.File("slot_machine")["pay-table"].Items.Select(row => (row.Long("unit-win"), row.Numbers("groups")))];

    /// <summary>
    /// The multiplier of the first row that the reels match: a row of three symbols matches all three reels, a row of two the
    /// first two. Null when none matches.
    /// </summary>
    public static long? Multiplier(IEnumerable<(long Multiplier, long[] Symbols)> table, IReadOnlyList<int> reels) =>
        table.Where(row => row.Symbols.Index().All(symbol => symbol.Index < reels.Count && reels[symbol.Index] == symbol.Item))
            .Select(row => (long?)row.Multiplier).FirstOrDefault();

    static void Rank(SlotMachinePot pot, long playerId, long gems)
    {
        pot.Wins.Add(new SlotMachineWin { PlayerId = playerId, Gems = gems });
        pot.Wins = [.. pot.Wins.OrderByDescending(win => win.Gems).Take(Shown)];
    }
}

/// <summary>The slot machine's jackpot and its biggest single wins, shared by every player.</summary>
public sealed class SlotMachinePot : Document
{
    public long Jackpot { get; set; } = SlotMachine.JackpotStart;

    public List<SlotMachineWin> Wins { get; set; } = [];
}

public sealed class SlotMachineWin
{
    public long PlayerId { get; set; }

    public long Gems { get; set; }
}
