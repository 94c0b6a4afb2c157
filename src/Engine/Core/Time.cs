namespace Zelk.Engine;

/// <summary>The game's only source of time. Durations are in seconds.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Game time since the previous frame; <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta => Clock is { InFixedStep: false } clock ? (float)clock.GameDelta.TotalSeconds : FixedStep;

    /// <summary>Real time since the previous frame, whatever the scale.</summary>
    public static float RealDelta => (float)Clock.RealDelta.TotalSeconds;

    /// <summary>Game time at the start of this frame.</summary>
    public static float Now => (float)Clock.Game.TotalSeconds;

    /// <summary>Real time since the start, read afresh at each call. Safe on any thread.</summary>
    public static float RealNow => (float)Clock.RealNow.TotalSeconds;

    /// <summary>How fast game time runs; 0 holds it.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = Math.Max(0, value); }

    public static int Frame => Clock.Frame;

    public static int TargetFrameRate { get => Clock.TargetFrameRate; set => Clock.TargetFrameRate = Math.Max(1, value); }

    public static DateTime UtcNow => Clock.Provider.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in <see cref="LocalZone"/>.</summary>
    public static DateTime LocalNow => Clock.Provider.GetLocalNow().DateTime;

    public static TimeZoneInfo LocalZone => Clock.Provider.LocalTimeZone;

    static FrameClock Clock => Stage.Current.Clock;
}
