/// <summary>A number of seconds with the local moment at which it was set. Comparisons look at the seconds only.</summary>
public record struct TimeStruct
{
    public long time;

    /// <summary>Ticks of the local clock.</summary>
    public long timeNow;

    public static implicit operator TimeStruct(long seconds) => new() { time = seconds, timeNow = Timer.NowTicks };

    public static TimeStruct operator -(TimeStruct t, long v) => t.time - v;

    public static TimeStruct operator +(TimeStruct t, long v) => t.time + v;

    public static bool operator >(TimeStruct t, long v) => t.time > v;

    public static bool operator <(TimeStruct t, long v) => t.time < v;

    public static bool operator >=(TimeStruct t, long v) => t.time >= v;

    public static bool operator <=(TimeStruct t, long v) => t.time <= v;

    public static bool operator ==(TimeStruct t, long v) => t.time == v;

    public static bool operator !=(TimeStruct t, long v) => t.time != v;

    /// <summary>Ticks a running countdown, and tells whether that ended it.</summary>
    public bool RunsOut()
    {
        if (time <= 0)
            return false;

        Timer.CountDown(ref time, ref timeNow);
        return time <= 0;
    }
}
