namespace Zelk.LocalServer;

/// <summary>The players' week, which starts on Monday at 00:00 in UTC+7.</summary>
public static class GameWeek
{
    static readonly TimeSpan Zone = TimeSpan.FromHours(7);

    /// <summary>The start of the week that holds the moment.</summary>
    public static DateTimeOffset Start(DateTimeOffset moment)
    {
        var local = moment.ToOffset(Zone);
        return new DateTimeOffset(local.Date.AddDays(-(((int)local.DayOfWeek + 6) % 7)), Zone);
    }
}
