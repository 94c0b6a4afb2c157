/// <summary>Reads the device's clock, measures the time since a stamp, and puts durations and ages into words.</summary>
public static partial class Timer
{
    const long Minute = 60;
    const long Hour = 60 * Minute;
    const long Day = 24 * Hour;

    /// <summary>The stamp of this moment: ticks of the local clock.</summary>
    public static long NowTicks => Time.LocalNow.Ticks;

    /// <summary>The whole seconds since a stamp.</summary>
    public static long calculatingTimePass(long iDateTicks) => (NowTicks - iDateTicks) / TimeSpan.TicksPerSecond;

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
        var (days, hours, minutes) = (age / Day, age % Day / Hour, age % Hour / Minute);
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

    static string Ago(long count, string one, string several) => count == 0 ? "" : count + Word(count == 1 ? one : several);

    static string Word(string term) => Terms.Get(term) + " ";
}
