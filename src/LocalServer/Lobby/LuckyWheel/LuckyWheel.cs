using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>
/// The lucky wheel: eight cells drawn afresh each server day from a pool, a spin for gems that lands on one of them by its
/// weight and earns a star, and a row of rewards that stars buy.
/// </summary>
public sealed class LuckyWheel(Rewards rewards, TimeProvider clock, Random chance) : Feature
{
    public const int Cells = 8;
    public const long SpinPrice = 20;
    public const int StarsPerSpin = 1;

    static readonly Phrase TooFewStars = new("Bạn không đủ sao", "You do not have enough stars", "星星不足");

    /// <summary>What a cell can hold, and how often a spin lands on it.</summary>
    public static readonly (Reward Reward, int Weight)[] Pool =
    [
        (new(Gold, 1_000), 20), (new(Gold, 3_000), 12), (new(Gold, 10_000), 3), (new(Gems, 10), 10), (new(Gems, 50), 3),
        (new(RewardKind.Item, 2, 4), 12), (new(RewardKind.Item, 1, 39), 10), (new(RewardKind.Item, 1, 28), 5),
        (new(Stone, 2, 1), 10), (new(Material, 3, 2), 10), (new(PetFragment, 5, 5), 6), (new(CostumeFragment, 5, 8), 6),
    ];

    /// <summary>The rewards that stars buy, with their prices.</summary>
    public static readonly (Reward Reward, int Stars)[] Exchange =
    [
        (new(Gems, 20), 10), (new(RewardKind.Item, 2, 28), 30), (new(CostumeFragment, 10, 8), 60), (new(Gadget, 1, 10), 100),
    ];

    /// <summary>The day's cells: the same for everyone, since they are drawn with the day as the seed.</summary>
    public static (Reward Reward, int Weight)[] CellsOf(int day)
    {
        var order = new Random(day);
        return [.. Pool.OrderBy(_ => order.Next()).Take(Cells)];
    }

    [Serves(NetConstants.SPIN_STATUS)]
    void Status(Request request)
    {
        var now = clock.GetUtcNow();
        var cells = CellsOf(Chests.DayOf(now));
        var tomorrow = new DateTimeOffset((Chests.DayOf(now) + 1) * TimeSpan.TicksPerDay, TimeSpan.Zero) - Chests.DayOffset;
        var reply = Vector.Of([
            SpinPrice, request.Player.LuckyStars, (long)Math.Ceiling((tomorrow - now).TotalSeconds),
            .. Reward.Preview(cells.Select(cell => cell.Reward)), .. Reward.Preview(Exchange.Select(row => row.Reward)),
        ]);
        request.Reply(reply.With([.. Exchange.Select(row => $"{row.Stars}")]));
    }

    [Serves(NetConstants.SPIN)]
    void Spin(Request request)
    {
        var player = request.Player;
        var cells = CellsOf(Chests.DayOf(clock.GetUtcNow()));
        player.Pay(Currency.Gems, SpinPrice);

        var roll = chance.Next(cells.Sum(cell => cell.Weight));
        var won = 0;
        while ((roll -= cells[won].Weight) >= 0)
            won++;

        player.LuckyStars += StarsPerSpin;
        var granted = rewards.Grant(player, cells[won].Reward);
        request.Reply([player.Gems, player.LuckyStars, won + 1, .. granted]);
    }

    [Serves(NetConstants.EXCHANGE_STAR)]
    void Buy(Request request)
    {
        var player = request.Player;
        var (reward, stars) = Exchange[request.Number(0, 0, Exchange.Length - 1)];
        if (player.LuckyStars < stars)
            throw new Refusal(TooFewStars);

        player.LuckyStars -= stars;
        var granted = rewards.Grant(player, reward);
        request.Reply([player.LuckyStars, .. granted]);
    }
}
