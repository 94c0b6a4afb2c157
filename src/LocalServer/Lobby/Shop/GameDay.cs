namespace Zelk.LocalServer;

/// <summary>The game's days and their parts, which begin at midnight in UTC+7 whatever the machine's zone.</summary>
public static class GameDay
{
    static readonly TimeSpan Zone = TimeSpan.FromHours(7);

    public static DateOnly Of(DateTimeOffset now) => DateOnly.FromDateTime(now.ToOffset(Zone).DateTime);

    /// <summary>Which part of its day a moment falls in, when a day is cut into parts of this many hours, and when that part ends.</summary>
    public static (string Key, DateTimeOffset Ends) Part(DateTimeOffset now, int hours)
    {
        var local = now.ToOffset(Zone);
        var index = local.Hour / hours;
        var ends = new DateTimeOffset(local.Date, Zone).AddHours((index + 1) * hours);
        return ($"{Of(now):yyyy-MM-dd}/{index}", ends);
    }

    /// <summary>The whole seconds until a moment, rounded up so that a list is not asked for again just before it changes.</summary>
    public static long SecondsUntil(DateTimeOffset now, DateTimeOffset then) => (long)Math.Ceiling(Math.Max(0, (then - now).TotalSeconds));
}
