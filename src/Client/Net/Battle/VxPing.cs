/// <summary>Measures the battle connection's latency: half the round trip of a ping, in milliseconds, over the last ten.</summary>
public static class VxPing
{
    /// <summary>Seconds between pings.</summary>
    public const float timePing = 10;

    /// <summary>Seconds since the last ping.</summary>
    public static float tmpPing;

    const long NoPing = -1;
    const int AssumedPing = 16;

    static readonly float[] pingTime = new float[10];
    static int pingIndex;
    static long lastTick = NoPing;

    /// <summary>Called every frame of a battle; sends a ping when one is due.</summary>
    public static void startPing()
    {
        tmpPing += Time.Delta;
        if (tmpPing <= timePing)
            return;

        tmpPing = 0;
        lastTick = Time.UtcNow.Ticks;
        Game.GetInstance().sessionBattle.sendPing();
    }

    public static void endPing()
    {
        if (lastTick == NoPing)
            return;

        setPing((float)(Time.UtcNow.Ticks - lastTick) / TimeSpan.TicksPerMillisecond / 2);
        lastTick = NoPing;
    }

    public static void setPing(float time)
    {
        // 0 marks an empty slot.
        pingTime[pingIndex] = time <= 0 ? 1 : time;
        pingIndex = (pingIndex + 1) % pingTime.Length;
    }

    public static int getPing()
    {
        var samples = pingTime.Where(time => time > 0).Select(time => (int)time).ToList();
        if (samples.Count < 2)
            samples.AddRange(AssumedPing, AssumedPing);
        return getLatency(samples);
    }

    /// <summary>The mean of the samples, at least two, that lie within one standard deviation of their median. Sorts the list.</summary>
    public static int getLatency(List<int> list)
    {
        list.Sort();
        var count = list.Count;
        var median = (list[(count - 1) / 2] + list[count / 2]) / 2;

        // In 64 bits: ten pings of five seconds would overflow the square of their sum.
        var sum = list.Sum(sample => (long)sample);
        var variance = (list.Sum(sample => (long)sample * sample) - sum * sum / count) / (count - 1);
        var deviation = (int)MathF.Sqrt(variance);

        var usual = list.FindAll(sample => Math.Abs(sample - median) <= deviation);
        return usual.Count == 0 ? 0 : usual.Sum() / usual.Count;
    }
}
