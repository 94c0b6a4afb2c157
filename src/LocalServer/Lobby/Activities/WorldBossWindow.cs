namespace Zelk.LocalServer;

/// <summary>The world boss of one opening: its health, which all attacks share.</summary>
/// <remarks>
/// Each attacker's damage is a <see cref="WorldBossDamage"/> of its own, so that an attack reads only its own; an opening saved
/// before that holds them here, until it is next looked at.
/// </remarks>
public sealed class WorldBossWindow : Document
{
    public DateTimeOffset Start { get; set; }

    public long Health { get; set; }

    /// <summary>By player id, as an opening saved before the damage had documents of its own held it.</summary>
    public Dictionary<long, long> Damage { get; set; } = [];

    /// <summary>The best five have been sent their tiers.</summary>
    public bool Mailed { get; set; }
}

/// <summary>What one attacker has dealt to the world boss of one opening.</summary>
public sealed class WorldBossDamage : Document
{
    public long Damage { get; set; }

    /// <summary>The opening's id in the high half, the attacker's in the low.</summary>
    public static long IdOf(long windowId, long playerId) => (windowId << 32) | playerId;

    public static long WindowOf(long id) => id >> 32;

    public static long PlayerOf(long id) => id & uint.MaxValue;
}
