using System.Globalization;

public static partial class Timer
{
    const long Thousand = 1000;

    /// <summary>
    /// A duration as "ss", "mm/ss", "hh/mm", "hh/mm/ss", "dd/hh" or "dd/hh/mm/ss"; empty for any other format.
    /// The last three arguments are unit words to write after the hours, minutes and seconds.
    /// </summary>
    public static string calculatingTimeDisplay(long remainSeconds, string format, string h = "", string m = "", string s = "")
    {
        var (days, hours, minutes, seconds) = Split(remainSeconds);
        return format switch
        {
            "dd/hh" => $"{days}{Word("Ngay")}{hours}{Word("Gio")}",
            "dd/hh/mm/ss" when days > 0 =>
                $"{days}{Terms.Get("Ngay")}, {hours}{Terms.Get("Gio")}, {minutes}{Terms.Get("Phut")}, {seconds} {Terms.Get("Seconds")}",
            _ => Clock(remainSeconds, format == "dd/hh/mm/ss" ? "hh/mm/ss" : format, Separator(m), h, m, s),
        };
    }

    /// <summary>A stopwatch's reading as "ss", "mm/ss", "mm/ss/tt", "hh/mm" or "hh/mm/ss"; empty for any other format.</summary>
    public static string calculatingTimeMiliSecond(long remainMiliSeconds, string format, string h = "", string m = "", string s = "") =>
        format == "mm/ss/tt"
            ? $"{calculatingTimeMiliSecond(remainMiliSeconds, "mm/ss", h, m, s)}''{remainMiliSeconds % Thousand:00}"
            : Clock(remainMiliSeconds / Thousand, format, m + "'", h, m, s);

    /// <summary>The local time of a Unix time that falls on today, else its date in <paramref name="format"/>.</summary>
    public static string getTimeDisplay2(long timeCreatedInSeconds, string format) =>
        ToLocal(timeCreatedInSeconds).ToString(IsToday(timeCreatedInSeconds) ? "hh:mm tt" : format, CultureInfo.InvariantCulture);

    static string Clock(long total, string format, string minuteMark, string h, string m, string s)
    {
        var hoursAndMinutes = $"{total / Hour:00}{Separator(h)}{total % Hour / Minute:00}";
        var tail = $"{minuteMark}{total % Minute:00}{s}";
        return format switch
        {
            "ss" => $"{(total <= 9 ? "00" : "")}{total}{s}",
            "mm/ss" => total / Minute + tail,
            "hh/mm" when total >= Minute => hoursAndMinutes + m,
            "hh/mm" or "hh/mm/ss" => hoursAndMinutes + tail,
            _ => "",
        };
    }

    static string Separator(string unit) => unit == "" ? ":" : unit + " : ";

    static (long Days, long Hours, long Minutes, long Seconds) Split(long seconds) =>
        (seconds / Day, seconds % Day / Hour, seconds % Hour / Minute, seconds % Minute);
}
