namespace Zelk.LocalServer;

/// <summary>A player's stamina as it stood at one moment. <see cref="Rewards.StaminaOf"/> brings it up to date.</summary>
public sealed class Stamina
{
    public const int Max = 100;

    public int Count { get; set; } = Max;

    /// <summary>When the point that is coming back began to.</summary>
    public DateTimeOffset Since { get; set; }

    public int SecondsToNext { get; private set; }

    internal void Refill(DateTimeOffset now, TimeSpan perPoint)
    {
        if (Since == default)
            Since = now;

        var points = (int)Math.Clamp((now - Since) / perPoint, 0, Math.Max(0, Max - Count));
        Count += points;
        Since = Count >= Max ? now : Since + points * perPoint;
        SecondsToNext = (int)Math.Ceiling((Since + perPoint - now).TotalSeconds);
    }
}
