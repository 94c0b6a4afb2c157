namespace Zelk.LocalServer;

/// <summary>
/// The arena's day, on the clock of the players' own country: points are gathered until 20:00, then four knock-out stages
/// of half an hour each, and from 22:00 the day's results stand until midnight.
/// </summary>
public static class ArenaSchedule
{
    public const int Over = -1;
    public const int Group = 0;
    public const int Final = 4;

    static readonly TimeSpan Offset = TimeSpan.FromHours(7);
    static readonly TimeSpan GroupEnds = TimeSpan.FromHours(20);
    static readonly TimeSpan StageLength = TimeSpan.FromMinutes(30);

    static readonly Phrase[] Names =
    [
        new("Vòng bảng", "Group stage", "小组赛"),
        new("Vòng 16", "Round of sixteen", "十六强"),
        new("Tứ kết", "Quarter-finals", "八强"),
        new("Bán kết", "Semi-finals", "半决赛"),
        new("Chung kết", "Final", "决赛"),
    ];

    /// <summary>What shows on the arena's card while it is over.</summary>
    public static readonly Phrase Closed = new("Mở lại lúc 00:00", "Opens again at 00:00", "00:00重新开放");

    /// <summary>The day that a moment belongs to, counted from the epoch.</summary>
    public static long Day(DateTimeOffset now) => (long)Math.Floor((now.ToUnixTimeSeconds() + Offset.TotalSeconds) / 86_400);

    /// <summary>The phase at a moment: <see cref="Group"/>, a stage from 1 to <see cref="Final"/>, or <see cref="Over"/>.</summary>
    public static int Phase(DateTimeOffset now)
    {
        var time = TimeOfDay(now);
        if (time < GroupEnds)
            return Group;

        var stage = 1 + (int)((time - GroupEnds) / StageLength);
        return stage <= Final ? stage : Over;
    }

    /// <summary>When a phase began that day; the day's own start for <see cref="Group"/>.</summary>
    public static DateTimeOffset Start(DateTimeOffset now, int phase) =>
        DayStart(now) + phase switch
        {
            Group => TimeSpan.Zero,
            Over => GroupEnds + Final * StageLength,
            _ => GroupEnds + (phase - 1) * StageLength,
        };

    /// <summary>Whole seconds until the phase of this moment ends; the end of the day while it is over.</summary>
    public static long SecondsLeft(DateTimeOffset now)
    {
        var phase = Phase(now);
        var end = phase == Over ? DayStart(now).AddDays(1) : Start(now, phase) + (phase == Group ? GroupEnds : StageLength);
        return (long)Math.Ceiling((end - now).TotalSeconds);
    }

    public static Phrase Name(int phase) => phase == Over ? Closed : Names[phase];

    static TimeSpan TimeOfDay(DateTimeOffset now) => now - DayStart(now);

    static DateTimeOffset DayStart(DateTimeOffset now) => DateTimeOffset.FromUnixTimeSeconds(Day(now) * 86_400 - (long)Offset.TotalSeconds);
}
