/// <summary>Reads the device's clock, measures the time since a stamp, and puts durations and ages into words.</summary>
public static partial class Timer
{
    const long Minute = 60;
    const long Hour = 60 * Minute;
    const long Day = 24 * Hour;

    public static readonly DateTime Jan1st1970Utc = DateTime.UnixEpoch;

    public static long CurrentTimeMillis => (Time.UtcNow - Jan1st1970Utc).Ticks / TimeSpan.TicksPerMillisecond;

    public static long CurrentTimeSeconds => CurrentTimeMillis / Thousand;

    /// <summary>The stamp of this moment: ticks of the local clock.</summary>
    public static long NowTicks => Time.LocalNow.Ticks;

    /// <summary>The whole seconds since a stamp.</summary>
    public static long calculatingTimePass(long iDateTicks) => calculatingTimePassTick(iDateTicks) / TimeSpan.TicksPerSecond;

    public static long calculatingTimePassTick(long iDateTicks) => NowTicks - iDateTicks;

    /// <summary>Whether a Unix time falls on today's local date.</summary>
    public static bool IsToday(long timeCreatedInSeconds) => ToLocal(timeCreatedInSeconds).Date == Time.LocalNow.Date;

    /// <summary>Takes the whole seconds since the stamp off a countdown, stopping at 0, and renews the stamp if there were any.</summary>
    public static void CountDown(ref long seconds, ref long stamp)
    {
        var passed = calculatingTimePass(stamp);
        if (passed < 1)
            return;

        seconds = Math.Max(0, seconds - passed);
        stamp = NowTicks;
    }

    /// <summary>How long ago something happened, given its age in seconds.</summary>
    public static string getTimeDisplay(long remainSeconds)
    {
        var age = Math.Abs(remainSeconds);
        var (days, hours, minutes, _) = Split(age);
        return age switch
        {
            >= 30 * Day => Terms.Get("Hon1thangtruoc"),
            < 2 * Minute => Word("Vuaxong"),
            < Hour => minutes + Word("Phuttruoc"),
            < Day when minutes < 2 => Ago(hours, "Giotruoc", "Gio"),
            < Day => hours + Word("Gio") + minutes + Word("Phuttruoc"),
            _ => Ago(days, "Ngaytruoc", "Ngay") + (hours > 0 ? Ago(hours, "Giotruoc", "Gio") : Ago(minutes, "Phuttruoc", "Phut")),
        };
    }

    static DateTime ToLocal(long unixSeconds) => TimeZoneInfo.ConvertTimeFromUtc(Jan1st1970Utc.AddSeconds(unixSeconds), Time.LocalZone);

    static string Ago(long count, string one, string several) => count == 0 ? "" : count + Word(count == 1 ? one : several);

    static string Word(string term) => Terms.Get(term) + " ";
}
