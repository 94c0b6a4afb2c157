/// <summary>
/// The largest gap between two battle-state frames, from which the battle takes its interpolation delay. The socket thread
/// writes it and the main thread reads it.
/// </summary>
public static class VxNetOffset
{
    static readonly Lock gate = new();
    static long lastTick = -1;
    static long highDelay;
    static volatile float netOffset;
    static volatile float netOffsetMax;

    public static void updateOffset()
    {
        var now = Time.UtcNow.Ticks;
        lock (gate)
        {
            var delay = lastTick == 0 ? 0 : now - lastTick;
            lastTick = now;
            if (delay <= highDelay)
                return;

            highDelay = delay;
            netOffset = (float)delay / TimeSpan.TicksPerMillisecond;
        }
    }

    public static void resetOffset()
    {
        lock (gate)
        {
            lastTick = highDelay = 0;
            netOffset = netOffsetMax = 0;
        }
    }

    /// <summary>The largest gap since the reset, in seconds.</summary>
    public static float getNetOffset() => netOffset / 1000;

    public static float getNetOffsetMax() => netOffsetMax / 1000;
}
