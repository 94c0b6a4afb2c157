/*
 * Turns Unix seconds into a short label, by a fixed shift of seven hours that ignores the device's
 * time zone, and wraps such a label in rich text to follow a sender's name.
 */
using System.Globalization;

namespace Port;

/// <summary>Writes the times of chat messages, which are always in UTC+7.</summary>
public static class ChatTime
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;
    public static readonly TimeSpan Vn = TimeSpan.FromHours(7);

    /// <summary>
    /// Must stay below Epoch and Vn, as static fields are initialised in the order they are
    /// written. Later seconds are refused because the sum could overflow DateTime and throw.
    /// </summary>
    static readonly double LastSecond = (DateTime.MaxValue.Date - Epoch - Vn).TotalSeconds;

    public static string Label(long unixSeconds)
    {
        if (unixSeconds <= 0 || unixSeconds > LastSecond)
            return "";

        var time = InZone(unixSeconds);
        // The day is left out when it is today in UTC+7, not on the device.
        return time.ToString(time.Date == InZone(Timer.CurrentTimeSeconds).Date ? "HH:mm" : "dd/MM HH:mm", CultureInfo.InvariantCulture);
    }

    public static string AfterName(string? label) => string.IsNullOrEmpty(label) ? "" : $"  <size=16><color=#9AA3AD>{label}</color></size>";

    static DateTime InZone(long unixSeconds) => Epoch.AddSeconds(unixSeconds) + Vn;
}
