namespace Zelk.Engine;

/// <summary>A reminder that the system shows after a delay, while the game is away.</summary>
public sealed record Notification(int Id, TimeSpan Delay, string Title, string Message)
{
    /// <summary>The time between repeats; null for a reminder that is shown once.</summary>
    public TimeSpan? Repeat { get; init; }

    /// <summary>False lets the system show it a little late to save power.</summary>
    public bool Exact { get; init; }

    public Color Accent { get; init; }

    public bool Sound { get; init; }

    public bool Vibration { get; init; }

    public bool Lights { get; init; }

    public string LargeIcon { get; init; } = "";
}
