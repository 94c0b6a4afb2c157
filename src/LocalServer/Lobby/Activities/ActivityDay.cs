namespace Zelk.LocalServer;

/// <summary>The attacks that each activity gives for a game day, and the hours of the game's zone.</summary>
public static class ActivityDay
{
    public const int Hunting = 1;
    public const int WorldBoss = 2;
    public const int Material = 3;

    public static readonly TimeSpan Zone = TimeSpan.FromHours(7);

    static readonly Dictionary<int, long> Allowance = new() { [Hunting] = 5, [WorldBoss] = 3, [Material] = 3 };

    public static DateTimeOffset Local(TimeProvider clock) => clock.GetUtcNow().ToOffset(Zone);

    public static DateOnly Today(TimeProvider clock) => GameDay.Of(clock.GetUtcNow());

    /// <summary>Gives a new day's attacks, whatever was left, once a day.</summary>
    public static void Refresh(PlayerRecord player, TimeProvider clock)
    {
        var today = Today(clock);
        if (player.ActivityDay == today)
            return;

        player.ActivityDay = today;
        foreach (var (activity, count) in Allowance)
            player.ActivityAttacks[activity] = count;
    }

    public static long AttacksLeft(PlayerRecord player, int activity, TimeProvider clock)
    {
        Refresh(player, clock);
        return player.ActivityAttacks.CountOf(activity);
    }

    /// <summary>Spends one attack, or refuses when none is left.</summary>
    public static void Spend(PlayerRecord player, int activity, TimeProvider clock)
    {
        if (AttacksLeft(player, activity, clock) < 1)
            throw new Refusal("Bạn đã hết lượt đánh hôm nay", "You have no attacks left today", "今天的次数已用完");

        player.ActivityAttacks.Take(activity);
    }

    /// <summary>Whole seconds until a moment, and 0 once it has passed.</summary>
    public static int SecondsUntil(DateTimeOffset moment, TimeProvider clock) => (int)GameDay.SecondsUntil(clock.GetUtcNow(), moment);

    public static Phrase Left(long attacks) => new($"Còn {attacks} lượt", $"{attacks} left", $"剩余{attacks}次");
}
