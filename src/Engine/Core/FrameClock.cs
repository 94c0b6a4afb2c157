namespace Zelk.Engine;

/// <summary>Turns one <see cref="TimeProvider"/> into frame, game and fixed-step time. Counts in ticks, so nothing drifts.</summary>
sealed class FrameClock(TimeProvider provider)
{
    static readonly TimeSpan FixedStep = TimeSpan.FromMilliseconds(20);

    // After a stall the game slows down rather than leaps.
    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(1.0 / 3);

    readonly long origin = provider.GetTimestamp();
    TimeSpan fixedTime;

    public TimeProvider Provider => provider;

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public int Frame { get; private set; }

    public TimeSpan Game { get; private set; }

    public TimeSpan GameDelta { get; private set; }

    /// <summary>Real time at the start of this frame.</summary>
    public TimeSpan Real { get; private set; }

    public TimeSpan RealDelta { get; private set; }

    public TimeSpan RealNow => provider.GetElapsedTime(origin);

    public bool InFixedStep { get; private set; }

    public void BeginFrame()
    {
        var now = RealNow;
        Frame++;
        RealDelta = now - Real;
        Real = now;
        GameDelta = (RealDelta < LongestFrame ? RealDelta : LongestFrame) * Scale;
        Game += GameDelta;
    }

    public bool NextFixedStep()
    {
        InFixedStep = Game - fixedTime >= FixedStep;
        if (InFixedStep)
            fixedTime += FixedStep;
        return InFixedStep;
    }
}
