namespace Zelk.LocalServer;

/// <summary>The world boss of one opening: its health, which all attacks share, and each attacker's damage.</summary>
public sealed class WorldBossWindow : Document
{
    public DateTimeOffset Start { get; set; }

    public long Health { get; set; }

    /// <summary>By player id.</summary>
    public Dictionary<long, long> Damage { get; set; } = [];

    /// <summary>The best five have been sent their tiers.</summary>
    public bool Mailed { get; set; }
}
